/*
 * Builds one album cell, a button with a framed picture above a name, and wires its parts to a new
 * StoryAlbumListItem.
 */
namespace Tessel.OutGame;

partial class StoryAlbumListItem
{
    public const float Width = 360;
    /// <summary>
    /// Frame and name, 210 and 34, with offsets of 12 and 14, take 270 of this.
    /// </summary>
    public const float Height = 280;

    public static Node Layout()
    {
        var cell = new StoryAlbumListItem();
        return Ui.Image("Photo", Skin.Cell).Size(Width, Height).With(cell).Children(
                Ui.Well("Frame").Size(Width - 24, 210).Anchor(Anchor.Top, 0, -12).NoHits().Children(
                    Ui.Image("Picture").Fill(6).KeepAspect().Into(out cell.image)),
                Ui.RichText("Name", TextStyle.Strong with { Size = 21 }).OneLine().ShrinkToFit().Size(Width - 24, 34)
                    .Anchor(Anchor.Bottom, 0, 14).Into(out cell.title))
            .AsButton().Into(out cell.button);
    }
}
