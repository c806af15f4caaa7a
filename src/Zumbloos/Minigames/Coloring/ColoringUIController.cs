using Zumbloos.Minigames.Framework;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;

namespace Zumbloos.Minigames.Coloring;

/// <summary>The colouring game's two screens: the row of drawings to choose from, then the tools, palettes and done button.</summary>
public sealed class ColoringUIController : UIManagerBase<ScorePopup>
{
    public const float ASPECT_THRESHOLD = 1.37f;

    /// <summary>Interface units to one of the palette's points, so that its measures read as they are designed.</summary>
    public const float UNITS_PER_POINT = 2.4f;

    public const float CUSTOM_GRID_CELL_SIZE = 49;
    public const float DEFAULT_GRID_CELL_SIZE = 57;
    public const float CUSTOM_GRID_PADDING_TOP = 23;
    public const float DEFAULT_GRID_PADDING_TOP = 20;
    public const float CUSTOM_GRID_SPACING_X = 2.07f;
    public const float CUSTOM_GRID_SPACING_Y = 16.86f;
    public const float DEFAULT_GRID_SPACING_Y = 9.19f;
    public const float MAX_GRID_SPACING_X = 22.9f;
    public const float DEFAULT_PALETTE_WIDTH = 225;
    public const float SCROLL_SPEED_MULTIPLIER = 80;
    public const float INITIAL_DRAWINGS_BUTTON_ANIM_DELAY = 0.5f;
    public const int DEFAULT_DRAWINGS_COUNT = 6;

    /// <summary>The room at each end of the row of drawings, in interface units.</summary>
    public const float ROW_PADDING = 120;

    /// <summary>
    /// A row that scrolls is seen between its arrows, which reach 250 units in from the screen's sides: no drawing passes under one.
    /// </summary>
    private const float SCROLLING_ROW_SIDE = 260;

    /// <summary>The room at each end of a row that scrolls, inside its view: its first and last drawings stand clear of the arrows.</summary>
    private const float SCROLLING_ROW_PADDING = 80;

    /// <summary>How far short of the frame that a side would cut a line ends, in the gap before it, where the gap is wide enough.</summary>
    private const float LINE_END_MARGIN = 16;

    /// <summary>The row's view starts this far below the screen's top, under the header.</summary>
    public const float ROW_TOP = 330;

    /// <summary>A row that scrolls keeps this much of the screen's bottom for its scroll bar; one that stands still, the less.</summary>
    public const float SCROLLING_ROW_BOTTOM = 150;
    public const float STILL_ROW_BOTTOM = 40;

    /// <summary>The room a drawing's hanger and corner ornaments need above and below its rectangle, inside the row's view.</summary>
    private const float DRAWING_ORNAMENT_ROOM = 60;

    /// <summary>The most a row that stands still grows, and then the most its drawings move apart, as shares of their designed sizes.</summary>
    private const float MOST_ROW_SCALE = 1.4f;
    private const float MOST_ROW_SPREAD = 1.5f;

    /// <summary>The most that a still row's drawings draw closer along it, as a share of the room each takes.</summary>
    private const float MOST_ROW_CLOSER = 0.15f;
    private const float BUTTON_ANIM_DURATION = 0.5f;
    private const float NARROW_PALETTE_WIDTH = 560;
    private const float WIDE_PALETTE_WIDTH = 640;
    private const float NARROW_TOOLS_WIDTH = 260;
    private const float WIDE_TOOLS_WIDTH = 300;
    private const float PANEL_MARGIN = 30;
    private const float BUTTON_ANIM_STEP = 0.07f;

    public required IReadOnlyList<PaletteColor> paletteColors;
    public required IReadOnlyList<PaletteEffect> paletteEffects;
    public required SceneObject uiGame;
    public required SceneObject? uiSelection;
    public required Func<UiRect, DrawingSelectButton> pictureButtonTemplate;
    public required HoldButton scrollBackButton;
    public required HoldButton scrollForwardButton;
    public required UiRect drawingsContent;
    public required ScrollView scrollRect;
    public required UiRect scrollBar;
    public required UiSlider scrollSlider;
    public required KitButton btnDone;
    public required KitButton btnPencil;
    public required KitButton btnBrush;
    public required KitButton btnBucket;
    public required KitButton colorsTabButton;
    public required KitButton effectsTabButton;
    public required SceneObject pencilMark;
    public required SceneObject brushMark;
    public required SceneObject bucketMark;
    public required UiRect paletteMark;
    public required GridLayout colorsPaletteLayoutGroup;
    public required GridLayout effectsPaletteLayoutGroup;
    public required SceneObject colorParent;
    public required SceneObject effectsParent;
    public required CollectableButton collectableButton;
    public required UiRect picturePosition;
    public required UiRect paintingScreen;
    public required UiRect toolsPanel;
    public required UiRect palettePanel;

    private readonly List<DrawingSelectButton> pictureButtons = [];
    private readonly List<Sprite> loadedSprites = [];
    private readonly Vector2 markBtnSizeOffset = new(7, 7);
    private bool isButtonClickSoundEnabled;
    private UiRect? lastColorBtnTransform;
    private UiRect? lastEffectBtnTransform;

    /// <summary>Each line of a scrolling row: its part of the view's left side at the row's end, its right side at the start, and its band.</summary>
    private readonly List<(float Left, float Right, float Bottom, float Top)> lineEnds = [];
    private Rect[] lineParts = [];
    private float lineReveal;

    public event Action<PaletteTypes>? OnPaletteTabClick;
    public event Action<Color>? OnPaletteColorButtonClick;
    public event Action<Material, Color>? OnPaletteEffectButtonClick;
    public event Action<PaintingTools>? OnPaintingToolSelect;

    public IReadOnlyList<DrawingSelectButton> PictureButtons => pictureButtons;
    public KitButton DoneButton => btnDone;
    public CollectableButton CollectableButton => collectableButton;
    public bool IsButtonClickSoundEnabled => isButtonClickSoundEnabled;

    /// <summary>Builds the choice row: a button for every drawing that can be offered, each bouncing in after the one before.</summary>
    public void Initialize(IReadOnlyList<DrawingData> _drawings, int _drawingCost, int _paletteCost, bool _isSecondRoomOpen)
    {
        for (int i = 0; i < _drawings.Count; i++)
        {
            var drawing = _drawings[i];
            if (drawing.DrawingPlace == RoomID.Second && !_isSecondRoomOpen) continue;

            var button = pictureButtonTemplate(drawingsContent);
            var picture = ColoringContent.Images.Sprite(drawing.drawingSpritePath);
            var frame = ContentBundle.BuiltIn.Sprite(drawing.frameSpritePath);
            loadedSprites.Add(picture);
            loadedSprites.Add(frame);
            button.SetData(drawing.PaintingIndex, drawing.PrefabName, picture, frame, drawing.isLockedByDefault, drawing.buttonSize * UNITS_PER_POINT,
                drawing.positionOffset * UNITS_PER_POINT, _drawingCost);
            button.rect.Transform.LocalScale = Vector3.Zero;
            Tween.Scale(button.rect, 1, BUTTON_ANIM_DURATION).Ease(Ease.OutBounce).Delay(INITIAL_DRAWINGS_BUTTON_ANIM_DELAY + i * BUTTON_ANIM_STEP);
            pictureButtons.Add(button);
        }

        pictureButtons.Sort(static (_a, _b) => _a.DrawingIndex.CompareTo(_b.DrawingIndex));
        for (int i = 0; i < pictureButtons.Count; i++) pictureButtons[i].rect.Owner.SiblingIndex = i;
        CoinsBar.Hide();
        _ = _paletteCost;
    }

    /// <summary>
    /// A row that fits the screen stands centred and still; a longer one scrolls from its left end, in a view between the arrows,
    /// so that neither covers a drawing, and each of its two lines opens and ends on whole frames. A row that stands still needs no
    /// scroll bar: its view reaches down into the bar's band, and its drawings move apart to fill that taller view, as on a wide monitor.
    /// </summary>
    public void InitializeScroll()
    {
        if (uiSelection is null) return;

        foreach (var button in pictureButtons) button.rect.AnchoredPosition = button.PositionOffset;
        drawingsContent.Transform.LocalScale = Vector3.One;
        var clip = scrollRect.Viewport.Owner.Get<UiClip>()!;
        clip.Parts = null;
        lineParts = [];
        scrollRect.Owner.Rect().Stretched(0, 0, ROW_TOP, SCROLLING_ROW_BOTTOM);
        var row = drawingsContent.Owner.Get<RowLayout>()!;
        row.Padding = row.Padding with { Left = ROW_PADDING, Right = ROW_PADDING };
        row.Spacing = 0;
        drawingsContent.RebuildLayout();
        bool scrolls = pictureButtons.Count > DEFAULT_DRAWINGS_COUNT && drawingsContent.Width > scrollRect.Owner.Rect().Width;
        if (scrolls)
        {
            scrollRect.Owner.Rect().Stretched(SCROLLING_ROW_SIDE, SCROLLING_ROW_SIDE, ROW_TOP, SCROLLING_ROW_BOTTOM);
            row.Padding = row.Padding with { Left = SCROLLING_ROW_PADDING, Right = SCROLLING_ROW_PADDING };
            row.Spacing = FullestSpacing(row);
            drawingsContent.RebuildLayout();
        }

        scrollRect.Enabled = scrolls;
        scrollBar.Owner.SetActive(scrolls);
        scrollBackButton.Owner.SetActive(scrolls);
        scrollForwardButton.Owner.SetActive(scrolls);
        float x = scrolls ? 0 : 0.5f;
        drawingsContent.Pivot = drawingsContent.Pivot with { X = x };
        drawingsContent.AnchorMin = drawingsContent.AnchorMin with { X = x };
        drawingsContent.AnchorMax = drawingsContent.AnchorMax with { X = x };
        drawingsContent.AnchoredPosition = drawingsContent.AnchoredPosition with { X = 0 };
        if (!scrolls) SpreadStillRow();
        else
        {
            FindLineEnds(row);
            PlaceLineParts();
            clip.Parts = lineParts;
        }
    }

    /// <summary>
    /// The spacing, nearest none, at which a row that scrolls shows the most whole frames at its start and at its end together: on a
    /// tablet the third drawing of the upper line comes in whole, where the view's side would otherwise cut a third off it.
    /// </summary>
    private float FullestSpacing(RowLayout _row)
    {
        if (pictureButtons.Count == 0) return 0;
        float view = scrollRect.Owner.Rect().Width;
        float slot = pictureButtons[0].rect.Owner.Parent!.Rect().Width;
        int Whole(float _spacing)
        {
            float end = _row.Padding.Left + _row.Padding.Right + pictureButtons.Count * slot + (pictureButtons.Count - 1) * _spacing - view;
            int whole = 0;
            for (int i = 0; i < pictureButtons.Count; i++)
            {
                var (left, right) = FrameSpan(_row, i, slot, _spacing);
                if (right <= view) whole++;
                if (left >= end) whole++;
            }

            return whole;
        }

        const float STEP = 2;
        var (best, most) = (0f, Whole(0));
        for (float shift = STEP; shift <= slot * MOST_ROW_CLOSER; shift += STEP)
        {
            foreach (float spacing in (float[])[-shift, shift])
            {
                if (Whole(spacing) is var whole && whole > most) (best, most) = (spacing, whole);
            }
        }

        return best;
    }

    /// <summary>Where a drawing's frame starts and ends along the row's content, at a spacing of the row's slots.</summary>
    private (float Left, float Right) FrameSpan(RowLayout _row, int _index, float _slot, float _spacing)
    {
        var button = pictureButtons[_index];
        float middle = _row.Padding.Left + _index * (_slot + _spacing) + _slot / 2 + button.PositionOffset.X;
        float half = button.frameImage.Rect.Width / 2;
        return (middle - half, middle + half);
    }

    /// <summary>
    /// Where each of a scrolling row's two lines ends at the row's start and at its end: the two lines stand half a drawing apart
    /// along the row, so a view's side cuts a frame of one line or the other, a third to two thirds of it in sight. At the row's start
    /// a line's part of the view stops in the gap after its last whole frame, at the row's end it starts in the gap before its first whole
    /// one, and in between both parts reach the view's sides.
    /// </summary>
    private void FindLineEnds(RowLayout _row)
    {
        lineEnds.Clear();
        if (pictureButtons.Count == 0) return;

        var view = scrollRect.Viewport.LocalRect;
        float slot = pictureButtons[0].rect.Owner.Parent!.Rect().Width;
        float end = Math.Max(0, drawingsContent.Width - view.Width);
        float split = (pictureButtons.Min(static _button => _button.PositionOffset.Y) + pictureButtons.Max(static _button => _button.PositionOffset.Y)) / 2;
        var lines = pictureButtons.Select(static (_button, _i) => (Button: _button, Index: _i)).GroupBy(_pair => _pair.Button.PositionOffset.Y >= split).ToList();
        foreach (var line in lines)
        {
            var frames = line.Select(_pair => FrameSpan(_row, _pair.Index, slot, _row.Spacing)).ToList();

            // Short of the frame that a side cuts, at the start the right side and at the end the left one, in the gap before it: a frame's
            // smoothed edge would show as a sliver at the very side of its rectangle.
            float right = view.Width, left = 0;
            foreach (var (from, to) in frames)
            {
                if (from < view.Width && to > view.Width)
                    right = from - Math.Min(LINE_END_MARGIN, (from - frames.Where(_frame => _frame.Right <= from).Select(static _frame => _frame.Right).DefaultIfEmpty(0).Max()) / 2);
                if (from < end && to > end)
                    left = to - end + Math.Min(LINE_END_MARGIN, (frames.Where(_frame => _frame.Left >= to).Select(static _frame => _frame.Left).DefaultIfEmpty(end + view.Width).Min() - to) / 2);
            }

            // The upper line shows above the middle between the lines, the lower below it; a single line, over the view's height.
            float middle = view.Center.Y + split;
            var (upper, single) = (line.Key, lines.Count == 1);
            lineEnds.Add((view.X + left, view.X + right, upper && !single ? middle : view.YMin, upper || single ? view.YMax : middle));
        }

        lineParts = new Rect[lineEnds.Count];
        lineReveal = Math.Min(slot, end / 2);
    }

    /// <summary>
    /// Each line's part of the view, as far as the row has scrolled: over the first and the last drawing's width of the way, a line's
    /// side moves between where it ends at rest and the view's side, so that the frame beyond slides in under it.
    /// </summary>
    private void PlaceLineParts()
    {
        if (lineParts.Length == 0) return;

        var view = scrollRect.Viewport.LocalRect;
        float scrolled = -drawingsContent.AnchoredPosition.X;
        float end = Math.Max(0, drawingsContent.Width - view.Width);
        float fromStart = lineReveal > 0 ? Maths.Clamp01(scrolled / lineReveal) : 1;
        float fromEnd = lineReveal > 0 ? Maths.Clamp01((end - scrolled) / lineReveal) : 1;
        for (int i = 0; i < lineParts.Length; i++)
        {
            var (left, right, bottom, top) = lineEnds[i];
            lineParts[i] = Rect.FromMinMax(new Vector2(left + (view.X - left) * fromEnd, bottom), new Vector2(right + (view.XMax - right) * fromStart, top));
        }
    }

    /// <summary>
    /// Grows a still row toward the view's width and height, then moves its drawings apart, up and down about their middle, until
    /// the tallest of them meets the view's top and bottom (with room for its ornaments), or the row stands at the most grown and
    /// spread apart that still reads as one row. Where the width stops the row growing with height to spare, as on a wide monitor,
    /// the drawings first draw closer along the row, so that they grow and the two lines stand nearer each other.
    /// </summary>
    private void SpreadStillRow()
    {
        scrollRect.Owner.Rect().Stretched(0, 0, ROW_TOP, STILL_ROW_BOTTOM);
        if (pictureButtons.Count == 0) return;

        var view = scrollRect.Owner.Rect();
        float low = pictureButtons.Min(static _button => _button.PositionOffset.Y);
        float high = pictureButtons.Max(static _button => _button.PositionOffset.Y);
        float middle = (low + high) / 2;
        float tallest = pictureButtons.Max(static _button => _button.rect.Height) + 2 * DRAWING_ORNAMENT_ROOM;
        float byHeight = MathF.Min(view.Height / (high - low + tallest), MOST_ROW_SCALE);
        if (pictureButtons.Count > 1 && view.Width / drawingsContent.Width < byHeight)
        {
            var row = drawingsContent.Owner.Get<RowLayout>()!;
            float slot = (drawingsContent.Width - row.Padding.Left - row.Padding.Right) / pictureButtons.Count;
            float closer = (drawingsContent.Width - view.Width / byHeight) / (pictureButtons.Count - 1);
            row.Spacing = -Math.Clamp(closer, 0, slot * MOST_ROW_CLOSER);
            drawingsContent.RebuildLayout();
        }

        float scale = Math.Clamp(MathF.Min(view.Width / drawingsContent.Width, view.Height / (high - low + tallest)), 1, MOST_ROW_SCALE);
        drawingsContent.Transform.LocalScale = Vector3.One * scale;
        float spread = high - low > 0 ? Math.Clamp((view.Height / scale - tallest) / (high - low), 1, MOST_ROW_SPREAD) : 1;
        foreach (var button in pictureButtons)
        {
            var offset = button.PositionOffset;
            button.rect.AnchoredPosition = offset with { Y = middle + (offset.Y - middle) * spread };
        }
    }

    public void SetUpPaletteColorButtons(IReadOnlyList<PaletteColorData> _colors, float _aspect)
    {
        for (int i = 0; i < Math.Min(_colors.Count, paletteColors.Count); i++)
        {
            var button = paletteColors[i];
            button.SetData(i, _colors[i].color, false);
            button.OnColorButtonClick -= SetDrawingColor;
            button.OnColorButtonClick += SetDrawingColor;
        }

        SetUpPaletteLayoutGroup(colorsPaletteLayoutGroup, _aspect);
    }

    public void SetUpPaletteEffectsButtons(IReadOnlyList<PaletteEffectData> _effects, float _aspect)
    {
        for (int i = 0; i < Math.Min(_effects.Count, paletteEffects.Count); i++)
        {
            var (button, effect) = (paletteEffects[i], _effects[i]);
            button.SetData(i, effect.color, effect.iconScale, effect.iconOffset, ColoringMaterials.Effect(effect.material, effect.color), false);
            button.OnEffectButtonClick -= SetDrawingEffect;
            button.OnEffectButtonClick += SetDrawingEffect;
        }

        SetUpPaletteLayoutGroup(effectsPaletteLayoutGroup, _aspect);
    }

    /// <summary>On a squarish screen the panels draw in, so that the drawing keeps the most room it can.</summary>
    public void FitPanels(float _aspect)
    {
        bool isNarrow = _aspect <= ASPECT_THRESHOLD;
        float palette = isNarrow ? NARROW_PALETTE_WIDTH : WIDE_PALETTE_WIDTH;
        float tools = isNarrow ? NARROW_TOOLS_WIDTH : WIDE_TOOLS_WIDTH;
        palettePanel.Size = palettePanel.Size with { X = palette };
        palettePanel.AnchoredPosition = palettePanel.AnchoredPosition with { X = -palette / 2 - PANEL_MARGIN };
        toolsPanel.Size = toolsPanel.Size with { X = tools };
        toolsPanel.AnchoredPosition = toolsPanel.AnchoredPosition with { X = tools / 2 + PANEL_MARGIN };
        btnDone.Owner.Rect().AnchoredPosition = btnDone.Owner.Rect().AnchoredPosition with { X = -palette / 2 - PANEL_MARGIN };
        picturePosition.OffsetMin = picturePosition.OffsetMin with { X = tools + 2 * PANEL_MARGIN };
        picturePosition.OffsetMax = picturePosition.OffsetMax with { X = -palette - 2 * PANEL_MARGIN };
    }

    /// <summary>Smaller cells packed closer on a squarish screen, larger ones spread up to a limit on a wide one.</summary>
    public void SetUpPaletteLayoutGroup(GridLayout _grid, float _aspect)
    {
        if (_aspect <= ASPECT_THRESHOLD)
        {
            _grid.CellSize = new Vector2(CUSTOM_GRID_CELL_SIZE) * UNITS_PER_POINT;
            _grid.Padding = _grid.Padding with { Top = CUSTOM_GRID_PADDING_TOP * UNITS_PER_POINT };
            _grid.Spacing = new Vector2(CUSTOM_GRID_SPACING_X, CUSTOM_GRID_SPACING_Y) * UNITS_PER_POINT;
        }
        else
        {
            float width = colorParent.Rect().Width / UNITS_PER_POINT;
            _grid.CellSize = new Vector2(DEFAULT_GRID_CELL_SIZE) * UNITS_PER_POINT;
            _grid.Padding = _grid.Padding with { Top = DEFAULT_GRID_PADDING_TOP * UNITS_PER_POINT };
            _grid.Spacing = new Vector2(Math.Clamp((width - DEFAULT_PALETTE_WIDTH) / 2.95f, 0, MAX_GRID_SPACING_X), DEFAULT_GRID_SPACING_Y) * UNITS_PER_POINT;
        }

        bool wasEnabled = _grid.Enabled;
        bool wasActive = _grid.Owner.Parent?.IsActive ?? true;
        _grid.Enabled = true;
        _grid.Owner.Parent?.SetActive(true);
        _grid.Owner.Rect().RebuildLayout();
        _grid.Enabled = wasEnabled;
        _grid.Owner.Parent?.SetActive(wasActive);
    }

    public void UpdateAspectChange(Camera _camera, PictureDrawArea? _picture)
    {
        FitPanels(_camera.Aspect);
        SetUpPaletteLayoutGroup(colorsPaletteLayoutGroup, _camera.Aspect);
        SetUpPaletteLayoutGroup(effectsPaletteLayoutGroup, _camera.Aspect);
        if (_picture is not null) SetPaintingPosition(_picture, _camera);
    }

    /// <summary>Puts the drawing in the middle of its place on the screen, and zooms so that its frame fills that place.</summary>
    public void SetPaintingPosition(PictureDrawArea _picture, Camera _camera)
    {
        paintingScreen.RebuildLayout();
        var frame = _picture.FramePictureRenderer.WorldBounds.Size;
        float share = paintingScreen.Width / Math.Max(1, picturePosition.Width);
        _camera.OrthographicSize = Math.Max(0.6f * frame.Y, 0.6f * frame.X * Screen.Height / Screen.Width * share);
        var screen = picturePosition.ScreenRect.Center;
        _picture.Transform.Position = _camera.ScreenToWorld(screen).WithZ(0);
    }

    public void SelectColorsTab()
    {
        UpdateTabsAndContent(PaletteTypes.Color);
        if (lastColorBtnTransform is null && paletteColors.FirstOrDefault(static _button => !_button.IsLocked) is { } first)
        {
            lastColorBtnTransform = first.RectTransform;
            OnPaletteColorButtonClick?.Invoke(first.DrawingColor);
        }

        if (lastColorBtnTransform is not null) MarkSelectedPaletteButton(lastColorBtnTransform);
        OnPaletteTabClick?.Invoke(PaletteTypes.Color);
    }

    public void SelectEffectsTab()
    {
        UpdateTabsAndContent(PaletteTypes.Effect);
        if (lastEffectBtnTransform is null && paletteEffects.FirstOrDefault(static _button => !_button.IsLocked) is { DrawingMaterial: { } material } first)
        {
            lastEffectBtnTransform = first.RectTransform;
            OnPaletteEffectButtonClick?.Invoke(material, first.DrawingColor);
        }

        if (lastEffectBtnTransform is not null) MarkSelectedPaletteButton(lastEffectBtnTransform);
        OnPaletteTabClick?.Invoke(PaletteTypes.Effect);
    }

    public void UpdateTabsAndContent(PaletteTypes _type)
    {
        colorParent.SetActive(_type == PaletteTypes.Color);
        effectsParent.SetActive(_type == PaletteTypes.Effect);
        colorsTabButton.Interactable = _type != PaletteTypes.Color;
        effectsTabButton.Interactable = _type != PaletteTypes.Effect;
        colorsTabButton.Transform.LocalScale = new Vector3(_type == PaletteTypes.Color ? 1.12f : 0.92f);
        effectsTabButton.Transform.LocalScale = new Vector3(_type == PaletteTypes.Effect ? 1.12f : 0.92f);
    }

    public void SetDrawingColor(Color _color, UiRect _button)
    {
        lastColorBtnTransform = _button;
        MarkSelectedPaletteButton(_button);
        OnPaletteColorButtonClick?.Invoke(_color);
    }

    public void SetDrawingEffect(Material _material, Color _color, UiRect _button)
    {
        lastEffectBtnTransform = _button;
        MarkSelectedPaletteButton(_button);
        OnPaletteEffectButtonClick?.Invoke(_material, _color);
    }

    public void MarkSelectedPaletteButton(UiRect _button)
    {
        paletteMark.Owner.SetParent(_button.Owner);
        paletteMark.Owner.SiblingIndex = 0;
        paletteMark.AnchoredPosition = Vector2.Zero;
        paletteMark.Transform.LocalPosition = Vector3.Zero;
        paletteMark.Size = _button.Size + markBtnSizeOffset * UNITS_PER_POINT;
        paletteMark.Owner.SetActive(true);
        if (isButtonClickSoundEnabled) UiKit.PlayClick();
    }

    public void SelectPaintingTool(PaintingTools _tool)
    {
        UpdateToolButtons(_tool);
        OnPaintingToolSelect?.Invoke(_tool);
        if (isButtonClickSoundEnabled) UiKit.PlayClick();
    }

    public void SelectPencilTool() => SelectPaintingTool(PaintingTools.Pencil);

    public void SelectBrushTool() => SelectPaintingTool(PaintingTools.Brush);

    public void SelectBucketTool() => SelectPaintingTool(PaintingTools.Bucket);

    /// <summary>The pencil and the colours, silently, as a drawing opens; every choice after that clicks.</summary>
    public void SelectFirstTool()
    {
        isButtonClickSoundEnabled = false;
        SelectPencilTool();
        SelectColorsTab();
        isButtonClickSoundEnabled = true;
    }

    public void UpdateToolButtons(PaintingTools _tool)
    {
        (KitButton Button, SceneObject Mark, PaintingTools Tool)[] tools =
            [(btnPencil, pencilMark, PaintingTools.Pencil), (btnBrush, brushMark, PaintingTools.Brush), (btnBucket, bucketMark, PaintingTools.Bucket)];
        foreach (var (button, mark, tool) in tools)
        {
            button.Interactable = tool != _tool;
            mark.SetActive(tool == _tool);
            Tween.Cancel(button.Face);
            Tween.Scale(button.Face, tool == _tool ? 1.1f : 0.94f, 0.2f).Ease(Ease.OutBack);
        }
    }

    public void SetGameUIStatus(bool _isShown) => uiGame.SetActive(_isShown);

    /// <summary>Hides the tools and palettes as the picture is finished, sliding them off their sides.</summary>
    public void HideGameUI()
    {
        foreach (var button in (KitButton[])[btnPencil, btnBrush, btnBucket, btnDone, colorsTabButton, effectsTabButton])
        {
            button.Interactable = false;
        }

        Tween.Scale(uiGame.Rect(), 0.001f, 0.3f).Ease(Ease.InBack).OnComplete(() => uiGame.SetActive(false));
    }

    public void UnloadUISelection()
    {
        uiSelection?.Destroy();
        uiSelection = null;
        pictureButtons.Clear();
    }

    public void UnloadSprites()
    {
        foreach (var sprite in loadedSprites) ResourcesManagementHelper.UnloadSprite(sprite);
        loadedSprites.Clear();
    }

    public void OnScrollBackButtonPress() => MoveScroll(CalculateScrollMoveDistance());

    public void OnScrollForwardButtonPress() => MoveScroll(-CalculateScrollMoveDistance());

    public float CalculateScrollMoveDistance() => Time.Delta * 10 * SCROLL_SPEED_MULTIPLIER;

    /// <summary>The palette follows the screen's shape.</summary>
    public override void OnAspectChange(float _aspect)
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        colorsTabButton.Clicked += SelectColorsTab;
        effectsTabButton.Clicked += SelectEffectsTab;
        btnPencil.Clicked += SelectPencilTool;
        btnBrush.Clicked += SelectBrushTool;
        btnBucket.Clicked += SelectBucketTool;
        scrollBackButton.WhilePointerDown = OnScrollBackButtonPress;
        scrollForwardButton.WhilePointerDown = OnScrollForwardButtonPress;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        colorsTabButton.Clicked -= SelectColorsTab;
        effectsTabButton.Clicked -= SelectEffectsTab;
        btnPencil.Clicked -= SelectPencilTool;
        btnBrush.Clicked -= SelectBrushTool;
        btnBucket.Clicked -= SelectBucketTool;
        scrollBackButton.WhilePointerDown = null;
        scrollForwardButton.WhilePointerDown = null;
    }

    protected override void LateUpdate()
    {
        if (uiSelection is null || !scrollRect.Enabled) return;

        float limit = drawingsContent.Width - scrollRect.Owner.Rect().Width;
        scrollSlider.Value = limit > 0 ? Maths.Clamp01(-drawingsContent.AnchoredPosition.X / limit) : 0;
        PlaceLineParts();
    }

    private void MoveScroll(float _distance)
    {
        float limit = Math.Max(0, drawingsContent.Width - scrollRect.Owner.Rect().Width);
        drawingsContent.AnchoredPosition = drawingsContent.AnchoredPosition with { X = Math.Clamp(drawingsContent.AnchoredPosition.X + _distance, -limit, 0) };
    }
}
