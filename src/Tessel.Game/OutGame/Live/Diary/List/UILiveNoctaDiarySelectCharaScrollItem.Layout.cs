/*
 * Builds the cell of one character, with face, name, lock shade and new mark, and stores the parts
 * in the fields that Set and OnClick use. The whole cell is the button, and the new mark stays
 * hidden until Set decides.
 */
namespace Tessel.OutGame;

partial class UILiveNoctaDiarySelectCharaScrollItem
{
    /// <summary>
    /// Four cells of 228 with three gaps of 12 make 948, as the character list lays them out in 4
    /// columns.
    /// </summary>
    public const float Width = 228;
    public const float Height = 96;

    [Template("Prefab/OutGame/Live/NoctaDiarySelectCharaItem")]
    private static Node Layout(UILiveNoctaDiarySelectCharaScrollItem item)
    {
        // Hidden characters stay shut in the game; a build for checking every list can open them.
        item.m_isDebugForceEnable = false;
        return Ui.Group("DiaryChara").Size(Width, Height).With(item).Children(
                Ui.Image("Plate", Skin.Cell).Fill().Into(out item.m_backgroundImage),
                Ui.Picture("Face").Size(76).Anchor(Anchor.Left, 10).NoHits().Into(out item.m_charaImage),
                Ui.RichText("Name", TextStyle.Strong).Fill(94, 0, 8, 0).OneLine().Align(Anchor.Left).NoHits()
                    .Into(out item.m_charaNameText),
                Ui.Image("Fade", Skin.Cell).Fill().Tint(Palette.Mist.WithAlpha(0.55f)).Into(out item.m_fadeImage)
                    .Children(Ui.Icon("Lock", Icons.Lock, Palette.Slate, 40).Anchor(Anchor.Left, 28)),
                Ui.NewTag(10).Anchor(Anchor.TopRight, 6, 10).NoHits().Hidden().Into(out item.m_newImage))
            .AsButton().Into(out item.m_button);
    }
}
