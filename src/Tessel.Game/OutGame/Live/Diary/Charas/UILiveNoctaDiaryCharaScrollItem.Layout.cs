/*
 * Lays out one character cell: plate, face, name, mood badge and rarity tag, with the whole cell
 * acting as the button. The parts are stored in the item's fields, which its Set method later
 * fills, colors and shows or hides.
 */
namespace Tessel.OutGame;

partial class UILiveNoctaDiaryCharaScrollItem
{
    [Template("Prefab/OutGame/NoctaDiaryCharaItem")]
    private static Node Layout(UILiveNoctaDiaryCharaScrollItem item)
    {
        // Set indexes both arrays with the condition's value minus one, so value 1 takes the heart
        // in the emphasis color; keep the two orders in step.
        item.conditionSprites = [Icons.Heart, Icons.Moon, Icons.Star];
        item.conditionColors = [Palette.Emphasis, Palette.Sky, Palette.Gold];
        return Ui.Image("NoctaDiaryCharaItem", Skin.Cell).Size(196, 200).Children(
                Ui.Image("Plate", Skin.Rounded).Fill(8, 8, 8, 56).Into(out item.backgroundImage),
                Ui.Picture("Face").Size(128).Anchor(Anchor.Top, 0, -14).Into(out item.charaImage),
                Ui.Label("Name", TextStyle.Strong).OneLine(16).Dock(Anchor.Bottom, 44, margin: 8)
                    .Into(out item.charaNameText),
                Ui.Image("Condition", Skin.Circle).Size(48).Anchor(Anchor.TopRight, -6, -6).Into(out item.conditionObject)
                    .Children(Ui.Image("Mark").Size(30).Into(out item.conditionImage)),
                Ui.Image("Rare", Skin.TagGold).Size(84, 32).Anchor(Anchor.TopLeft, 6, -6).Into(out item.m_rareBalloonImage)
                    .Children(Ui.Label("Text", TextStyle.Tag, "レア").Fill()))
            .AsButton().Into(out item.button);
    }
}
