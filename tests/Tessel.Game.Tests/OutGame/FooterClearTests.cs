using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

/// <summary>Holds for the screen of every state of every tab, now and as they are added.</summary>
public sealed class FooterClearTests : ShellTest
{
    public static TheoryData<int, int> ShortestWindows => new()
    {
        // The widest shape that the screens are made for, and the smallest window that the player can make.
        { 1680, 720 },
        { GameWindow.MinimumSize.X, GameWindow.MinimumSize.Y },
    };

    // Each window is as short as the layout gets, 750 units; a surface as wide as the screen that takes a tap
    // anywhere is no control, and goes under the footer as a backdrop does.
    [Theory]
    [MemberData(nameof(ShortestWindows))]
    public void NothingThatTakesTapsOnAScreenLiesUnderTheFooter(int width, int height)
    {
        Display.SetWindowSize(width, height);
        Step(2);
        var footerTop = Canvas.ScreenRect(Shell.Footer.Node).YMax;
        Assert.Equal(FooterManager.Height, footerTop / Display.LayoutScale, 0.5f);

        // Without the footer, a control under it is reached as well as one that it only partly hides.
        Shell.Footer.Node.Active = false;
        var under = new List<string>();
        foreach (var (tab, state, template) in StateTemplates())
        {
            var host = Ui.Group("Host").Fill().With<Canvas>();
            host.SetParent(Panels.Node);
            var screen = template.Instantiate(host);
            Step();
            under.AddRange(ScreenSurvey.TapTargets()
                .Where(seen => seen.Node.IsWithin(screen) && seen.Area.Width < Display.Width - 1
                    && seen.Area.Y < footerTop - 0.5f)
                .Select(seen =>
                    $"{tab}.{state}: {seen.Node.Name} {(footerTop - seen.Area.Y) / Display.LayoutScale:0} under"));
            host.Destroy();
        }

        Assert.Empty(under);
    }

    private static IEnumerable<(OutGamePanelType Tab, string State, Node Template)> StateTemplates() =>
        Enum.GetValues<OutGamePanelType>().Where(type => type != OutGamePanelType.None).SelectMany(type =>
            ((Node)Resources.Require<Entity>(PanelManager.PanelPath + type)).GetInChildren<PanelAbstract>(true)!
            .StateTemplates.DistinctBy(state => state.Template).Select(state => (type, state.State, state.Template)));
}
