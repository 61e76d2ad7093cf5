/*
 * Builds the rank-up pop-up: a dimmed backdrop, a ring of stars, the sheet with the old and new
 * rank, and a closing hint. The out arguments bind the tap receiver, the star group, the sheet and
 * its three texts for the other half of the class.
 */
namespace Tessel.LessonPlay;

partial class LessonResultPlayerRankUp
{
    /// <summary>
    /// The tap receiver sits on the full-screen root, and the stars and sheet are marked NoHits so
    /// that a tap on them still reaches it. Stars and sheet are separate groups, each bound to its
    /// own field, so one can be moved or scaled without the other.
    /// </summary>
    [Template("Prefab/Lesson/Result/PlayerRankUp")]
    private static Node Layout(LessonResultPlayerRankUp popUp) => Ui.Group("PlayerRankUp").Fill().With<TapReciever>().Into(out popUp.tapReciever).Children(
        Ui.Block("Dim", Palette.Dim).Fill(),
        Ui.Group("Stars").Size(760, 420).NoHits().Into(out popUp.m_starEffectTransform).Children(
            Ui.Icon("Glow", Skin.Glow, Palette.PaleGold, 640),
            Ui.Icon("Star0", Skin.Sparkle, Palette.Gold, 64).At(-330, 130),
            Ui.Icon("Star1", Skin.Sparkle, Palette.White, 44).At(320, 150),
            Ui.Icon("Star2", Skin.Sparkle, Palette.Gold, 52).At(350, -120),
            Ui.Icon("Star3", Skin.Sparkle, Palette.White, 36).At(-350, -110)),
        Ui.Panel("Sheet").Size(640, 340).NoHits().Into(out popUp.m_canvas).Children(
            Ui.Label("Caption", TextStyle.Banner, "RANK UP!").FontSize(54).OneLine().Size(600, 70)
                .Anchor(Anchor.Top, 0, -26),
            Ui.Label("RankName", TextStyle.Note, "プレイヤーランク").OneLine().Size(300, 30).Anchor(Anchor.Top, 0, -100),
            Ui.RichText("Before", TextStyle.Strong).FontSize(44).OneLine().Size(160, 60).At(-130, 16)
                .Into(out popUp.m_beforeText),
            Ui.Icon("Arrow", Icons.Next, Palette.Emphasis, 48).At(0, 16),
            Ui.RichText("After", TextStyle.Emphasis).FontSize(56).OneLine().Size(160, 70).At(130, 16)
                .Into(out popUp.m_afterText),
            Ui.RichText("Info", TextStyle.Body).Size(580, 80).Anchor(Anchor.Bottom, 0, 34).Into(out popUp.m_infoText)),
        Ui.Label("Hint", TextStyle.OnPicture, "タップで閉じる").OneLine().Size(300, 30).Anchor(Anchor.Bottom, 0, 60));
}
