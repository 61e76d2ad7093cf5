using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Driver;

/// <summary>
/// The screens that every run of random play must see: the footer's tabs, and the board and the server-wide panel
/// through their banners on Home. It notes the step at which each first stood open, and goes to one not yet seen
/// the way a player would.
/// </summary>
internal sealed class Reach : IDisposable
{
    private const int CarouselTurns = 8;

    private static readonly OutGamePanelType[] Screens =
        [.. Enum.GetValues<OutGamePanelType>().Where(screen => screen != OutGamePanelType.None)];

    private readonly Playthrough game;
    private readonly Dictionary<OutGamePanelType, string> firstSeen = [];
    private bool isSteering;

    public Reach(Playthrough game)
    {
        this.game = game;
        game.Stepped += Look;
    }

    /// <summary>The monkey's step, written beside each screen as it is first seen.</summary>
    public int Step { get; set; }

    public IReadOnlyList<OutGamePanelType> Unreached => [.. Screens.Where(screen => !firstSeen.ContainsKey(screen))];

    /// <summary>One row: each screen with its first step, marked when the monkey had to be steered there.</summary>
    public string Table => string.Join("  ", Screens.Select(screen =>
        $"{screen} {firstSeen.GetValueOrDefault(screen, "-")}"));

    public void Dispose() => game.Stepped -= Look;

    /// <summary>From Home, through the screen's tab or its banner; fails when the way does not lead there.</summary>
    public void SteerTo(OutGamePanelType screen)
    {
        isSteering = true;
        try
        {
            new Guide(game).PlayToHome();
            if (screen is > OutGamePanelType.Home and <= OutGamePanelType.Menu)
            {
                game.Press(game.Aim(new Target($"Footer{screen}", IsName: true)));
            }
            else if (screen != OutGamePanelType.Home)
            {
                game.Press(FindBanner($"goto:{screen.ToString().ToLowerInvariant()}"));
            }

            game.StepUntil(() => IsOpen(screen), $"{screen} has not opened from its link on Home");
        }
        finally
        {
            isSteering = false;
        }
    }

    private static bool IsOpen(OutGamePanelType screen) => OutGameManager.IsValid()
        && OutGameManager.I.Panel is { IsChanging: false } panel && panel.currentPanelType == screen
        && panel.Panels[(int)screen].IsOpen;

    private static Vector2? ReachableBanner(string link) => ScreenSurvey.TapTargets()
        .Where(seen => seen.Node.Get<UIHomeBannerImage>()?.Action == link
            && ScreenSurvey.Reaches(seen.Area.Center, seen.Node))
        .Select(seen => (Vector2?)seen.Area.Center)
        .FirstOrDefault();

    private void Look()
    {
        if (OutGameManager.IsValid() && OutGameManager.I.Panel.currentPanelType is var screen
            && screen != OutGamePanelType.None && !firstSeen.ContainsKey(screen) && IsOpen(screen))
        {
            firstSeen[screen] = isSteering ? $"{Step}*" : $"{Step}";
        }
    }

    /// <summary>Turns the carousel page by page until the banner with that link lies under the pointer.</summary>
    private Vector2 FindBanner(string link)
    {
        var carousel = game.Aim(new Target("Banner", IsName: true));
        var page = ScreenSurvey.TapTargets().Last(seen => seen.Area.Contains(carousel)).Area;
        var swipe = new Vector2(page.Width / 3, 0);
        for (var turn = 0; turn < CarouselTurns; turn++)
        {
            game.Step(Playthrough.FramesPerSecond / 2);
            if (ReachableBanner(link) is { } banner)
            {
                return banner;
            }

            game.Drag(carousel + swipe, carousel - swipe, 10);
        }

        throw new ScriptFailure($"No banner on Home leads to {link}.");
    }
}
