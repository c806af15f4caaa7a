/*
 * Lists the A/B tests of the loaded configuration and lets a tester force one. ContentAB.Build
 * makes the widgets and calls Init, which builds the rows at once if the configuration is loaded
 * and again on later loads. A click travels upwards: a variant row raises its event, its
 * ABTestGroup passes it on with the test, and ContentAB turns the pair into ids for
 * ABTesting.ForceTest. Typed ids go through AssignCustom instead. In the other direction, Update
 * reads the ids ABTesting holds and the two labels follow.
 */
using System.Globalization;

namespace Orvanta.Utils.Debug.Console;

/// <summary>Which A/B test and variant the kit applies, and buttons that force any of them.</summary>
public sealed class ContentAB : Component, IConsoleContent
{
    public required UiText current_test_id_label_text;
    public required UiText current_variant_id_label_text;
    public required UiRect content;
    public required Func<UiRect, ABTestGroup> groupTemplate;
    public required UiTextField custom_test_input_field;
    public required UiTextField custom_variant_input_field;
    public required UiButton custom_test_assign_button;

    private readonly List<ABTestGroup> ab_test_groups = [];
    private readonly string testLabel = "Test: ";
    private readonly string variantLabel = "Variant: ";

    public IReadOnlyList<ABTestGroup> Groups => ab_test_groups;

    /// <summary>
    /// The label is rewritten only when the number changes, so Update can assign this again and
    /// again at little cost. The property starts at 0, so the label keeps its built text "Test:
    /// none" until a different id comes; going from 0 to 7 writes "Test: 7".
    /// </summary>
    public int CurrentTest
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            current_test_id_label_text.Text = testLabel + value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public int CurrentVariant
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            current_variant_id_label_text.Text = variantLabel + value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public static void AssignTest(int _test_id, int _variant_id, string? _parameters) => ABTesting.ForceTest(_test_id, _variant_id, _parameters);

    public void Init()
    {
        custom_test_assign_button.Clicked += AssignCustom;
        // The state is tested once here because the handler below hears only changes made after it
        // is attached.
        if (AppConfig.state == AppConfig.STATE_LOADED) InitEntries();
        AppConfig.OnStateChanged += _state =>
        {
            if (_state == AppConfig.STATE_LOADED) InitEntries();
        };
    }

    /// <summary>
    /// Rebuilds from nothing, so a repeated load does not double the rows. Without settings, an
    /// ab_tests section or a tests list, no groups are made.
    /// </summary>
    public void InitEntries()
    {
        ab_test_groups.Clear();
        // ToList walks a copy, so destroying a child cannot disturb the loop over the live
        // collection.
        foreach (var child in content.Owner.Children.ToList()) child.Destroy();
        if (AppConfig.settings?.ab_tests?.tests is not { } tests) return;

        foreach (var test in tests)
        {
            if (test is null) continue;

            var group = groupTemplate(content);
            if (group.Init(test) is null) continue;

            // A group with no variants reports a null variant, which becomes variant id 0 with
            // null parameters; a press on variant 3 of test 12 becomes AssignTest(12, 3, that
            // variant's parameters).
            group.ABTestAssignedEvent += (_test, _variant) => AssignTest(_test.test_id, _variant?.variant_id ?? 0, _variant?.parameters);
            ab_test_groups.Add(group);
        }
    }

    /// <summary>Only two whole numbers assign; anything else leaves the fields as typed.</summary>
    public void AssignCustom()
    {
        if (!int.TryParse(custom_test_input_field.Text, out var test) || !int.TryParse(custom_variant_input_field.Text, out var variant)) return;

        custom_test_input_field.Text = custom_variant_input_field.Text = "";
        AssignTest(test, variant, null);
    }

    /// <summary>
    /// The ids are polled rather than set in AssignTest, so an assignment made elsewhere shows too.
    /// </summary>
    protected override void Update()
    {
        CurrentTest = ABTesting.test_id;
        CurrentVariant = ABTesting.variant_id;
        // Only blank fields disable the button; text such as "abc" still enables it and is turned
        // away by the parse in AssignCustom.
        custom_test_assign_button.Interactable =
            !string.IsNullOrWhiteSpace(custom_test_input_field.Text) && !string.IsNullOrWhiteSpace(custom_variant_input_field.Text);
    }

    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        var top = tab.AddRow("Current", 12).Along(Anchor.Top, 36);
        top.Alignment = Anchor.Left;
        top.Padding = new Padding(12, 12, 0, 0);
        var test = ConsoleLook.Label(top, nameof(current_test_id_label_text), "Test: none").Sized(160, 30);
        var variant = ConsoleLook.Label(top, nameof(current_variant_id_label_text), "Variant: none").Sized(160, 30);
        var testField = ConsoleLook.TextField(top, nameof(custom_test_input_field), "test id", 120);
        var variantField = ConsoleLook.TextField(top, nameof(custom_variant_input_field), "variant id", 120);
        var assign = ConsoleLook.Button(top, nameof(custom_test_assign_button), "Assign", 100);
        var scroll = tab.AddScrollView("Scroll").Stretched(8, 8, 44, 6);
        scroll.AddImage("Back").Stretched().Tinted(ConsoleLook.RowAlternate).Owner.SiblingIndex = 0;
        scroll.Content.Owner.Add(new ColumnLayout { Spacing = 4, Alignment = Anchor.TopLeft });
        scroll.Content.Owner.Add(new SizeFitter { FitHeight = true });
        var ab = tab.Owner.Add(new ContentAB
        {
            current_test_id_label_text = test,
            current_variant_id_label_text = variant,
            content = scroll.Content,
            groupTemplate = ABTestGroup.Build,
            custom_test_input_field = testField,
            custom_variant_input_field = variantField,
            custom_test_assign_button = assign,
        });

        // The tab hears the configuration from the start, shown or not.
        ab.Init();
        return tab.Owner;
    }
}

/// <summary>One test of the configuration, with a button per variant, shown when the group is expanded.</summary>
public sealed class ABTestGroup : Component
{
    /// <summary>
    /// Placeholders that Build writes into the label and FillLabel replaces; both use these
    /// constants, so the two sides cannot drift apart.
    /// </summary>
    public const string TEMPLATE_TEST_ID = "{TEST_ID}";
    public const string TEMPLATE_TEST_COUNTRIES = "{TEST_COUNTRIES}";
    public const string TEMPLATE_TEST_PERCENTAGE = "{TEST_PERCENTAGE}";
    public const string TEMPLATE_TEST_VARIANT_COUNT = "{TEST_VARIANT_COUNT}";

    public required UiRect expanded_group_object;
    public required UiButton expand_button;
    public required UiText expand_button_text;
    public required UiButton assign_test_button;
    public required UiText text_label;
    public required Func<UiRect, ABTestVariantGroup> variantTemplate;

    private readonly List<ABTestVariantGroup> ab_test_variant_groups = [];
    private AppConfigABTest? ab_test;
    private bool initialized;

    /// <summary>
    /// Carries the test and the chosen variant; the variant is null when the assign button of a
    /// group without variants was pressed.
    /// </summary>
    public event Action<AppConfigABTest, AppConfigABTestVariant?>? ABTestAssignedEvent;

    public IReadOnlyList<ABTestVariantGroup> Variants => ab_test_variant_groups;

    /// <summary>
    /// Starts false, which matches what Build sets up: a "+" caption and an inactive variant list.
    /// Change both together, because the setter does nothing when the value stays equal and so
    /// would not correct a different start.
    /// </summary>
    public bool EntryExpanded
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            expand_button.Image?.Tinted(value ? new Color(0.5f, 0.5f, 0.5f, 1) : Color.White);
            expand_button_text.Text = value ? "-" : "+";
            expanded_group_object.Owner.SetActive(value);
        }
    }

    /// <summary>
    /// P2 multiplies by 100, so a percentage of 0.25 reads "25.00 %" in the invariant culture. A
    /// missing variants list counts as 0.
    /// </summary>
    public static string FillLabel(string _label, AppConfigABTest _test) => _label
        .Replace(TEMPLATE_TEST_ID, _test.test_id.ToString(CultureInfo.InvariantCulture))
        .Replace(TEMPLATE_TEST_COUNTRIES, _test.enabled_countries)
        .Replace(TEMPLATE_TEST_PERCENTAGE, _test.percentage.ToString("P2", CultureInfo.InvariantCulture))
        .Replace(TEMPLATE_TEST_VARIANT_COUNT, (_test.variants?.Count ?? 0).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Fills the label and makes one row per non-null variant. It returns null when the test has no
    /// variants list, and initialized then stays false. After a success, another call returns at
    /// once, so rows and handlers are not added twice and the first test stays in place.
    /// </summary>
    public ABTestGroup? Init(AppConfigABTest _test)
    {
        if (initialized) return this;

        ab_test = _test;
        text_label.Text = FillLabel(text_label.Text, _test);
        if (_test.variants is null) return null;

        foreach (var variant in _test.variants)
        {
            if (variant is null) continue;

            var group = variantTemplate(expanded_group_object).Init(variant);
            // The row knows only its variant, so the closure adds the test it belongs to.
            group.ABTestVariantAssignedEvent += _variant => ABTestAssignedEvent?.Invoke(_test, _variant);
            ab_test_variant_groups.Add(group);
        }

        // An empty list leaves nothing to expand, so the expand button gives way to the assign
        // button, which Build creates hidden.
        if (_test.variants.Count == 0)
        {
            expand_button.Owner.SetActive(false);
            assign_test_button.Owner.SetActive(true);
        }

        initialized = true;
        return this;
    }

    public static ABTestGroup Build(UiRect _parent)
    {
        // A parent whose width is not positive gives 1200 instead, so the row still gets a usable
        // width.
        var root = _parent.AddRect("ABTestGroup").Sized(_parent.Size.X > 0 ? _parent.Size.X : 1200, 34);
        root.Owner.Add(new ColumnLayout { Spacing = 2, Alignment = Anchor.TopLeft });
        root.Owner.Add(new SizeFitter { FitHeight = true });
        var head = root.AddImage("Head").Tinted(ConsoleLook.Row).Sized(root.Size.X, 34);
        var expand = ConsoleLook.Button(head, "expand_button", "+", 30).Anchored(Anchor.Left, 22, 0);
        var assign = ConsoleLook.Button(head, "assign_test_button", "Assign", 90).Anchored(Anchor.Left, 52, 0).Hidden();
        var label = ConsoleLook.Label(head, "text_label",
            $"Test {TEMPLATE_TEST_ID}  countries: {TEMPLATE_TEST_COUNTRIES}  share: {TEMPLATE_TEST_PERCENTAGE}  variants: {TEMPLATE_TEST_VARIANT_COUNT}")
            .Stretched(110, 8, 0, 0);
        // The height of 10 is only a start; the SizeFitter fits it to the rows that Init adds.
        var variants = root.AddRect("expanded_group_object").Sized(root.Size.X, 10);
        variants.Owner.Add(new ColumnLayout { Spacing = 2, Alignment = Anchor.TopLeft, Padding = new Padding(40, 0, 0, 0) });
        variants.Owner.Add(new SizeFitter { FitHeight = true });
        variants.Owner.SetActive(false);
        var group = root.Owner.Add(new ABTestGroup
        {
            expanded_group_object = variants,
            expand_button = expand,
            expand_button_text = ConsoleLook.LabelOf(expand)!,
            assign_test_button = assign,
            text_label = label,
            variantTemplate = ABTestVariantGroup.Build,
        });
        expand.Clicked += () => group.EntryExpanded = !group.EntryExpanded;
        assign.Clicked += () =>
        {
            if (group.ab_test is { } test && group.initialized) group.ABTestAssignedEvent?.Invoke(test, null);
        };
        return group;
    }
}

/// <summary>One variant of a test and its assign button.</summary>
public sealed class ABTestVariantGroup : Component
{
    public const string TEMPLATE_TEST_VARIANT_ID = "{TEST_VARIANT_ID}";

    public required UiButton assign_button;
    public required UiText label_text;

    public event Action<AppConfigABTestVariant>? ABTestVariantAssignedEvent;

    /// <summary>
    /// Call once per row: the placeholder is gone from the label after the first call, and each
    /// call adds another click handler.
    /// </summary>
    public ABTestVariantGroup Init(AppConfigABTestVariant _variant)
    {
        label_text.Text = label_text.Text.Replace(TEMPLATE_TEST_VARIANT_ID, _variant.variant_id.ToString(CultureInfo.InvariantCulture));
        assign_button.Clicked += () => ABTestVariantAssignedEvent?.Invoke(_variant);
        return this;
    }

    public static ABTestVariantGroup Build(UiRect _parent)
    {
        var row = _parent.AddImage("ABTestVariantGroup").Tinted(ConsoleLook.RowAlternate).Sized(600, 32);
        var label = ConsoleLook.Label(row, "label_text", $"Variant {TEMPLATE_TEST_VARIANT_ID}").Stretched(8, 110, 0, 0);
        var assign = ConsoleLook.Button(row, "assign_button", "Assign", 90).Anchored(Anchor.Right, -50, 0);
        return row.Owner.Add(new ABTestVariantGroup { assign_button = assign, label_text = label });
    }
}
