/*
 * Checks the make-up panel's layout arithmetic, then the panel itself. Two tests pass plain
 * numbers to static helpers. The third builds the whole panel on an InterfaceBench in a fresh
 * process and plays it through taps and drags. Its steps form one scenario, each starting from the
 * type, section and scroll position that the earlier ones left, so their order matters.
 */
using SkinManagement.AssetLoading;
using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.MakeUp;

public sealed class MakeUpPanelTests
{
    /// <summary>
    /// Each section's count is divided by the columns and rounded up before the sum: 5 and 2 tools
    /// in three columns take 2 + 1 = 3 rows, 6 and 2 in two columns take 3 + 1 = 4.
    /// </summary>
    [Fact]
    public void Sections_start_a_row_of_their_own_and_a_full_last_row_adds_none()
    {
        (int[] Sections, int Columns, int Rows)[] cases = [([7], 3, 3), ([5, 2], 3, 3), ([6], 3, 2), ([6, 2], 2, 4), ([], 2, 0)];
        Assert.All(cases, _case => Assert.Equal(
            _case.Rows,
            MakeUpItemScroll.GetTotalRowCount(
                [.. _case.Sections.Select(_count => new MakeUpCollectionData(MakeUpActivityTypes.Regular, null!, Tools(_count)))], _case.Columns)));
    }

    /// <summary>
    /// The scale is 250 over the longer side, so 200 by 100 grows 1.25 times to 250 by 125. Small
    /// pictures are enlarged too: 80 by 80 fills the whole 250.
    /// </summary>
    [Fact]
    public void A_picture_is_fitted_by_its_longer_side()
    {
        (Vector2 Pixels, Vector2 Fitted)[] cases = [(new(200, 100), new(250, 125)), (new(100, 200), new(125, 250)), (new(80, 80), new(250, 250))];
        Assert.All(cases, _case => Assert.Equal(_case.Fitted, MakeUpItemButton.FittedIconSize(_case.Pixels, 250)));
    }

    [Fact]
    public void The_panel_opens_on_the_first_type_a_type_tap_fills_the_grid_by_collection_and_a_locked_panel_takes_no_tool() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder);

            // The bench has no bundles to read the tools' pictures from, so they come from the built-in content.
            TextureManager.Instance.SetCustomAssetLoader(new ResourcesLoader());
            var panel = MakeUpPanelTemplate.Build(bench.Hud, bench.Hud.AddRect("SafeArea").Stretched(), MakeUpActivityTypes.Shop);
            var taken = new List<string>();
            panel.OnItemClick += (_tool, _unlocked) => taken.Add(_tool.ID + (_unlocked ? "" : " locked"));
            panel.Owner.SetActive(true);
            bench.Wait(1.5f);

            Assert.Equal(MakeUpType.Eyelids, panel.CurrentType);
            Assert.Equal(Enum.GetNames<MakeUpType>().Select(_type => _type + "Type"), panel.TypeButtons.Select(_button => _button.Owner.Name));
            // The button of the type on show can't be pressed, so just the first one is off here.
            Assert.Equal([false, true, true, true, true, true], panel.TypeButtons.Select(_button => _button.Interactable));
            Assert.Equal((44, 44), (panel.AllItemsCount, panel.UnlockedItemsCount));

            bench.Tap("NoseType");
            bench.Wait(1);
            Assert.Equal(MakeUpType.Nose, panel.CurrentType);
            var shown = panel.toolsScroll.ToolButtons.Where(_button => _button.Owner.IsActive).Select(_button => _button.Owner.Name);
            Assert.Equal(["ClownNose", "KittyNose", "PuppyNose", "HeartNose", "StarNose", "BerryNose"], shown);
            Assert.Equal(
                [MakeUpActivityTypes.Regular, MakeUpActivityTypes.Shop],
                panel.toolsScroll.SectionSeparators.Where(_band => _band.Owner.IsActive).Select(_band => _band.CollectionType));
            Assert.Equal(MakeUpActivityTypes.Shop, panel.activityType);

            // Nose: four everyday tools in two rows and two of the shop's in one, each section under its band.
            var grid = panel.toolsScroll;
            Assert.Equal([-130f, -(10 + 240 + 330 * 2 + 34) - 120f], grid.SectionSeparators.Select(_band => _band.Transform.LocalPosition.Y));
            // Rows are 330 high with 34 between them. The first is centred at 10 + 240 + 165 = 415
            // down and the second 364 lower, at 779. The shop's band starts at 944, which centres
            // its row at 944 + 240 + 165 = 1349.
            Assert.Equal(
                [-415f, -415, -779, -779, -1349, -1349],
                grid.ToolButtons.Where(_button => _button.Owner.IsActive).Select(_button => _button.Transform.LocalPosition.Y));

            // A collection tap glides the grid to its section; the player's own scrolling into the next one selects it.
            bench.Tap("RegularCollection");
            bench.Wait(0.6f);
            Assert.Equal(MakeUpActivityTypes.Regular, panel.activityType);
            bench.Drag(InterfaceBench.Find("PuppyNose"), new Vector2(0, 500), 20);
            bench.Wait(1);
            Assert.Equal(MakeUpActivityTypes.Shop, panel.activityType);

            bench.Tap("RegularCollection");
            bench.Wait(0.6f);
            // This pick comes before the lock and is the one the list may hold. PuppyNose is then
            // clicked through its handler, so the lock itself has to refuse it, not a tap that
            // missed.
            bench.Tap("KittyNose");
            panel.TogglePanelLock(true);
            panel.toolsScroll.ToolButtons.First(_button => _button.Owner.Name == "PuppyNose").OnClickTool();
            Assert.Equal(["KittyNose"], taken);
        });

    private static List<MakeUpToolData> Tools(int _count) =>
        [.. Enumerable.Range(0, _count).Select(_i => new MakeUpToolData { ID = $"Tool{_i}", Type = MakeUpType.Blush })];
}
