/*
 * Builds one window with two scrolling lists over the character catalog: ranking rows running down
 * and portrait tiles running across. Both lists are Rosters of Entry items and differ in the
 * template given to Rows or Strip. They are filled once the window is shown; from then on
 * UpdateItem passes an index to Entry.Show, which writes the texts and requests the face picture.
 */
using Tessel.Catalog;
using Tessel.Data;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>Pooled lists in both directions.</summary>
internal static class ListShowcases
{
    [Showcase("lists")]
    private static Node Lists()
    {
        var (ranking, strip) = (new Roster(), new Roster());
        var row = Ui.Image("Row", Skin.Cell).Size(960, 92).With<Entry>().Children(
            Ui.Label("Place", TextStyle.Emphasis).Anchor(Anchor.Left, 28, 2),
            Ui.Image("Face").Size(76).Anchor(Anchor.Left, 150, 2),
            Ui.Label("Name", TextStyle.Strong).Anchor(Anchor.Left, 250, 2));
        var tile = Ui.Image("Tile", Skin.Cell).Size(124, 146).With<Entry>().Children(
            Ui.Image("Face").Size(96).Anchor(Anchor.Top, 0, -8),
            Ui.Label("Name", TextStyle.Strong).FontSize(17).OneLine().Dock(Anchor.Bottom, 28, gap: 11, margin: 8));

        return Exhibit.Window("ランキング", 1060, 690)
            .Children(
                Ui.Well("Well").Fill(28, 84, 28, 204).Children(ranking.Rows("Ranking", row, gap: 2).Fill(2)),
                strip.Strip("Strip", tile, gap: 2).Dock(Anchor.Bottom, 172, gap: 18, margin: 58))
            .WhenShown(() =>
            {
                ranking.Init(1000);
                strip.Init(GameCatalog.Default.Characters.Count);
                strip.StartArrowAnimation();
            });
    }

    private sealed class Entry : Component
    {
        /// <summary>
        /// The character this item stands for now. The picture callback compares against it,
        /// because the item may have moved to another index while the picture was loading.
        /// </summary>
        private CharacterEntry? shown;

        public void Show(int index)
        {
            var cast = GameCatalog.Default.Characters;
            // The remainder lets 1000 rows run over a shorter cast, which must not be empty: with
            // 30 characters, index 31 shows character 1 but is still captioned 32位.
            var (character, face) = (shown = cast[index % cast.Count], Node.Find("Face")!.Require<Image>());
            // The tile template has no Place label, so the lookup gives null there and the
            // assignment is skipped.
            Node.Find("Place")?.Require<Label>().Text = $"{index + 1}位";
            Node.Find("Name")!.Require<Label>().Text = character.Name;
            // Hidden until the new picture arrives, so that a reused item does not show the
            // previous character's face.
            face.Enabled = false;
            GlobalDataManager.I.LoadCardImage(character.DefaultCardId, 1, picture =>
            {
                // A late picture for a character this item has since left is dropped here.
                if (shown == character)
                {
                    (face.Sprite, face.Enabled) = (picture, true);
                }
            });
        }
    }

    private sealed class Roster : ScrollView<Entry>
    {
        protected override void UpdateItem(int index, Entry item) => item.Show(index);
    }
}
