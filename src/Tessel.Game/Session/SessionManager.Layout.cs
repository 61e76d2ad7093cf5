namespace Tessel.SessionPlay;

partial class SessionManager
{
    /// <summary>The session scene: the stage under its own camera, and the battle screen over it.</summary>
    [Template(App.Scenes.Session)]
    private static Node Layout(
        SessionManager manager, SessionStage stage, SessionStartSeq startSeq, SessionFinish finish, SessionUIManager ui)
    {
        manager.stage = stage;
        manager.startSeq = startSeq;
        manager.finish = finish;
        manager.sessionUIManager = ui;
        var screen = SessionUIManager.Layout(ui, out finish.finishEffect, out manager.tapReciever);
        return Ui.Point("SessionManager").With(manager).Children(
            Ui.Point("Stage").With(stage).Children(
                Ui.Point("BackgroundCamera").With(new Camera
                {
                    Orthographic = false,
                    FieldOfView = 30,
                    Near = 0.05f,
                    Far = 20,
                    Depth = 0,
                    ClearMode = ClearMode.Color,
                    Background = Palette.Midnight,
                    LayerMask = (1 << SessionStage.StageLayer) | (1 << SessionStage.CharaLayer),
                }).Into(out stage.backgroundCamera)),
            Ui.Point("StartSeq").With(startSeq),
            Ui.Point("Finish").With(finish),
            screen);
    }
}
