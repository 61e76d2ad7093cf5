namespace Tessel.OutGame;

/// <summary>A pick-up card's row: its icon, as many marks as its rarity, its title and its character's name.</summary>
public sealed partial class PickUpCardListItem : Component
{
    private const float IconSize = 100;

    [Authored] private ButtonExtension buttonCard;
    [Authored] private Node iconRoot;
    [Authored] private Image[] rarity = [];
    [Authored] private RichText prefixText;
    [Authored] private RichText charaName;
    private CardIcon? cardIcon;
    private UserCard? userCard;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void Init(Action<UserCard>? onClickAction)
    {
        buttonCard.SetClickAction(() =>
        {
            if (userCard is not null)
            {
                onClickAction?.Invoke(userCard);
            }
        });
        cardIcon ??= CardIcon.Create(iconRoot, IconSize, CardDetail.Default);
    }

    /// <summary>The name comes when the character's record does; a row reused meanwhile keeps its own.</summary>
    public void Set(UserCard userCard)
    {
        this.userCard = userCard;
        cardIcon?.UpdateIcon(userCard);
        if (Store.Card.Get(userCard.CardId) is not { } card)
        {
            return;
        }

        for (var i = 0; i < rarity.Length; i++)
        {
            rarity[i].Enabled = i < (int)card.Rarity;
        }

        prefixText.SetText(card.Prefix ?? "");
        charaName.SetText("");
        Store.Chara.GetOrRequest(card.CharaId, chara =>
        {
            if (this.IsAlive() && this.userCard == userCard)
            {
                charaName.SetText(chara?.Name ?? "");
            }
        });
    }
}
