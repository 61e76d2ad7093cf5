/*
 * Builds the balloon's node from the shared TalkBalloon layout and puts it on the world's layer.
 */
using Tessel.Chibi;

partial class LongTalkBalloon
{
    [Template("Prefab/OutGame/LongTalkBalloon")]
    private static Node Layout(LongTalkBalloon balloon)
    {
        // In the order of SpriteType, whose value SetType uses as the index.
        balloon.m_sprites = [Skin.TalkBalloon, Skin.TalkBalloonShout, Skin.TalkBalloonThink];
        return TalkBalloon.Layout("LongTalkBalloon", out balloon.m_balloon, out balloon.m_text)
            .Sorted(SortinLayers.GetID(SortinLayers.Layer.WORLD_FX), 0).OnLayer(Constant.LAYER_MASK_WORLD);
    }
}
