namespace Tessel.Game.Tests;

/// <summary>The base of tests that change the game's settings, which are put back afterwards.</summary>
public abstract class GameTest : UiTest
{
    private readonly GameSettings settingsBefore = GameSettings.Current;

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            GameSettings.Current = settingsBefore;
        }
    }

    protected static void UseServers(string apiUrl, string assetsUrl) =>
        GameSettings.Current = GameSettings.Current with { ApiUrl = apiUrl, AssetsUrl = assetsUrl };
}
