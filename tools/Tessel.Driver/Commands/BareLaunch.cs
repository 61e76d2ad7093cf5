using App;
using Tessel.Content;
using Tessel.Data;
using Tessel.Desktop;
using Tessel.Framework;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Driver;

/// <summary>
/// The managers and the veteran's data without any scene: a stage for showcases that need the game's services.
/// </summary>
internal static class BareLaunch
{
    [Command("launch bare")]
    private static void Launch(Playthrough game)
    {
        game.BeginLaunch();
        VeteranLogin.Run(GameSettings.Current);
        BootSequence.InitialSetup();
        BootSequence.CreateManagers();
        game.Step();

        Await(game, done => AssetBundleLoader.I.UpdateManifestAsync(_ => done()));
        Await(game, done => NetworkManager.I.Request(new UserTopApi
        {
            OnSuccess = response =>
            {
                GlobalDataManager.I.Data.SaveUserTopResponse(response);

                // As the title does, so that the store can reach the server.
                NetworkManager.I.InitPurchase();
                done();
            },
        }));

        // Past the title is past the day's first visit to Home as well, whose greetings would stand before any screen
        // that a stage is for. That visit's answer is not kept, so that the next Home asks for its own.
        Await(game, done => NetworkManager.I.Request(new HomeTopApi { OnComplete = _ => done() }));
        NetworkManager.I.ClearApiCache();

        // Where every frame is drawn, the renderer's code for the game's draws is made ahead, as the splash has it.
        if (game.Meter.Window is not null)
        {
            Graphics.WarmUp(Rendering.WarmDraws.Kinds);
            game.StepUntil(() => !Graphics.IsWarmingUp, "The warm-up has not ended");
        }
    }

    /// <summary>
    /// Past the title, straight into the out-game scene. The boot scene is replaced before it is created.
    /// </summary>
    [Command("launch outgame")]
    private static void LaunchOutGame(Playthrough game, string panel = "Home")
    {
        Launch(game);
        new Node(nameof(Main)).Add<Main>();
        AppGameSceneManager.Instance!.Change<OutGameScene>(
            null, new OutGameScene.InitParam(Enum.Parse<OutGamePanelType>(panel)));
    }

    private static void Await(Playthrough game, Action<Action> start)
    {
        var done = false;
        start(() => done = true);
        game.StepUntil(() => done, "The launch has not got any further");
    }
}
