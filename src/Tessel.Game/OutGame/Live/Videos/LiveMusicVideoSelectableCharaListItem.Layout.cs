/*
 * Builds a capsule plate with a one-line name on it; the plate image is itself the item's root, so
 * its tint colours the whole plate.
 */
namespace Tessel.OutGame;

partial class LiveMusicVideoSelectableCharaListItem
{
    [Template("Prefab/OutGame/Live/LiveMusicVideoSelectableCharaItem")]
    private static Node Layout(LiveMusicVideoSelectableCharaListItem item) =>
        Ui.Image("SelectableChara", Skin.Capsule).Size(380, 56).With(item).Into(out item.namePlate).Children(
            Ui.RichText("Name", TextStyle.Strong).Fill(24, 0).OneLine().Into(out item.nameText));
}
