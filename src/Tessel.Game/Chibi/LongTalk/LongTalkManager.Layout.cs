using Tessel.Chibi;

namespace Tessel.OutGame;

partial class LongTalkManager
{
    // At this scale the outermost stage positions are off even the widest screen. The camera draws over the interface
    // and under the system's fades and dialogs.
    [Template("Prefab/OutGame/LongTalk")]
    private static Node Layout(LongTalkManager talk)
    {
        talk.m_balloonTemplate = Templates.Of<LongTalkBalloon>();
        talk.m_shadowTemplate = ChibiShadow.Template;
        var root = TalkStage.Layout("LongTalk", unitsPerWorldUnit: 2200, cameraDepth: 15, out var stage);
        (talk.m_camera, talk.m_charaRoot, talk.m_bg) = (stage.Camera, stage.Floor, stage.Picture);
        talk.m_camera.Node.Hidden();
        return root;
    }
}
