namespace Tessel.SessionPlay;

partial class SessionManager
{
    /// <summary>The session scene: the stage under its own camera, and the battle screen over it.</summary>
    [Template("Scene/Session")]
    private static Node Layout(
        SessionManager manager, SessionStage stage, SessionStartSeq startSeq, SessionFinish finish, SessionUIManager ui)
    {
        manager.stage = stage;
        manager.startSeq = startSeq;
        manager.finish = finish;
        manager.sessionUIManager = ui;
        startSeq.unisonLinkResource = Templates.Of<SessionUnisonLink>();
        finish.sessionWinResource = Templates.Of<SessionWinStage>();
        var screen = SessionUIManager.Layout(ui, finish, out manager.tapReciever);
        return Ui.Point("SessionManager").With(manager).Children(
            Ui.Point("Stage").With(stage).Children(
                StageLens.Of("BackgroundCamera", 0, ClearMode.Color, 1 << SessionStage.StageLayer)
                    .Into(out stage.backgroundCamera),
                StageLens.Of("MainCharaCamera", 0.5f, ClearMode.Depth, 1 << SessionStage.CharaLayer)
                    .Into(out stage.mainCharaCamera),

                // Draws nothing of its own: it takes a copy of the characters' camera once that has drawn.
                StageLens.Of("RendererCamera", 0.6f, ClearMode.Nothing, 0).Into(out stage.rendererCamera)),
            Ui.Point("StartSeq").With(startSeq),
            Ui.Point("Finish").With(finish),
            screen);
    }
}
