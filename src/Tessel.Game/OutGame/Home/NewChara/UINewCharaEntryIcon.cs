namespace Tessel.OutGame;

/// <summary>A new card's icon, in a frame of its character's colour.</summary>
public sealed partial class UINewCharaEntryIcon : Component
{
    private const float IconSize = 128;
    private const CardDetail Details = CardDetail.Lock | CardDetail.Element | CardDetail.Evolv | CardDetail.Level
        | CardDetail.Buzz | CardDetail.RarityEffect | CardDetail.Sign;

    /// <summary>Those whose bright colour is too pale for a frame.</summary>
    private static readonly int[] baseColorCharacters = [7, 8, 15, 16];

    [Authored] private Image image;

    public void Set(Card card)
    {
        var icon = CardIcon.Create(Node, IconSize, Details);
        icon.UpdateIcon(card);
        GlobalDataManager.I.GetCharaColor(card.CharaId, colors =>
        {
            if (image.IsAlive())
            {
                image.Color = baseColorCharacters.Contains(card.CharaId) ? colors.baseColor : colors.brightColor;
            }
        });
    }
}
