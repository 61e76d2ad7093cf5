/*
 * Fills a small dialog body with the icon, series and character name of the card passed in, then
 * opens it with a single close button. Open can be called again on the same body: texts are
 * blanked and the old icon is removed before the new one is made.
 */
namespace Tessel.OutGame;

/// <summary>A card that the player does not own yet, in the shared dialog.</summary>
public sealed partial class CardNotGet : DialogBody
{
    private const float IconSize = 120;

    [Authored] private Node rect;
    [Authored] private Label charaName;
    [Authored] private Label seriesName;
    [Authored] private Node iconRoot;

    public void Open(UserCard userCard)
    {
        var dialog = new CustomDialogStruct(TextTemp.NotGetCard, "", rect)
            .SetButtonNormal(TextTemp.CommonClose, null, true, SE_ID.CANCEL);
        (charaName.Text, seriesName.Text) = ("", "");
        // ToArray takes a snapshot, so destroying children cannot disturb the list being walked.
        foreach (var child in iconRoot.Children.ToArray())
        {
            child.Destroy();
        }

        // Reads only a record already held. Without it the series and name stay blank, since the
        // character id comes from that record, but the icon is still drawn.
        var card = GlobalDataManager.I.Data.Card.Get(userCard.CardId);
        seriesName.Text = card?.Prefix ?? "";
        CardIcon.Create(iconRoot, IconSize, CardDetail.Element | CardDetail.Evolv | CardDetail.RarityEffect
            | CardDetail.Sign).UpdateIcon(userCard);
        if (card is not null)
        {
            GlobalDataManager.I.Data.Chara.GetOrRequest(
                card.CharaId, chara => charaName.IfAlive()?.Text = chara?.Name ?? "");
        }

        UIManager.I.OpenCustomDialog(dialog);
    }

    [Template("Prefab/OutGame/Cards/CardNotGet")]
    private static Node Layout(CardNotGet body) => Ui.Group("CardNotGet").Children(
        Ui.Well("CardNotGetBody").Size(700, 150).Hidden().Into(out body.rect).Children(
            Ui.Group("IconRoot").Size(IconSize).Anchor(Anchor.Left, 24).Into(out body.iconRoot),
            Ui.Label("Series", TextStyle.Note).Align(Anchor.Left).OneLine().Size(500, 30)
                .Anchor(Anchor.Left, 170, 22).Into(out body.seriesName),
            Ui.Label("Name", TextStyle.Heading).Align(Anchor.Left).OneLine().Size(500, 40)
                .Anchor(Anchor.Left, 170, -14).Into(out body.charaName)));
}
