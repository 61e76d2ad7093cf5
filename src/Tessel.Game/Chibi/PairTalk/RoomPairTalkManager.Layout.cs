namespace Tessel.Chibi;

partial class RoomPairTalkManager
{
    private const string BackgroundPath = "story/common/bg/bg_02_102_s_01";
    private const float UnitsPerWorldUnit = 2500;

    // The stage draws under the interface, whose camera shows the balloons.
    [Template("Prefab/OutGame/RoomPairTalk")]
    private static Node Layout(RoomPairTalkManager talk)
    {
        talk.m_chara_track_template = Templates.Of<CharaTrack>();
        var root = TalkStage.Layout("RoomPairTalk", UnitsPerWorldUnit, cameraDepth: 5, out var stage);
        (talk.m_woldCamera, talk.background) = (stage.Camera, stage.Picture);
        stage.Picture.Node.Pivot(0.5f, 0.06f);
        stage.Floor.At(0, 16).Children(Shadow(-0.1f), Shadow(0.1f));
        return root.With<PairTalkManager>().Into(out talk.m_pairTalkManager).Children(
            Ui.Screen("WorldCanvas", UICameraManager.CameraType.UI, SortinLayers.Layer.UI, out talk.m_track_root)
                .Into(out talk.m_worldCanvas));

        // The speakers stand a little behind the origin, which the tilted camera shows as higher up.
        Node Shadow(float x) => Ui.Image("Shadow", Skin.TalkShadow).At(x * UnitsPerWorldUnit, 47).Scale(1.25f).Hidden()
            .Into(talk.shadows);
    }
}
