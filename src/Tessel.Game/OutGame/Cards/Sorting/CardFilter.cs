namespace Tessel.OutGame;

/// <summary>
/// Which cards a list shows. A list holds a mask a category, a bit a choice; a card shows when every category lets it
/// through.
/// </summary>
public static class CardFilter
{
    public static readonly string[] filterElement;
    public static readonly string[] filterRarity;
    public static readonly string[] filterAcquired;
    public static readonly string[] filterBuzz;
    public static readonly string[] filterGetChara;
    public static readonly string[] filterLock;

    static CardFilter()
    {
        filterElement = ["パッション", "クール", "エレガント"];
        filterRarity = ["N", "R", "SR", "SSR"];
        filterAcquired = ["未取得", "取得"];
        filterBuzz = ["特効カード", "通常カード"];
        filterGetChara = ["未取得", "取得"];
        filterLock = ["ロック", "未ロック"];
    }

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>A card whose master record is not held shows only while every mask that reads it is full.</summary>
    public static bool IsShow(UserCard card, int[] filters, IReadOnlyDictionary<int, CardAlbum>? albums)
    {
        var master = Store.Card.Get(card.CardId);
        for (var index = 0; index < Math.Min(filters.Length, 7); index++)
        {
            var mask = filters[index];
            var isShown = (CardFilerType)index switch
            {
                CardFilerType.Element => IsShowElement(master, mask),
                CardFilerType.Rarity => IsShowRarity(master, mask),
                CardFilerType.Chara => IsShowCharaName(master, mask),
                CardFilerType.Acquired => IsShowAcquired(master, card, mask),
                CardFilerType.Buzz => IsShowBuzz(card, mask),
                CardFilerType.GetChara => IsShowGetChara(card, albums, mask),
                _ => IsShowLock(card, mask),
            };
            if (!isShown)
            {
                return false;
            }
        }

        return true;
    }

    public static bool IsShowElement(Card? master, int mask) =>
        mask == (int)CardFilerElement.MAX || (master is not null && HasChoice(mask, (int)master.Element, 3));

    public static bool IsShowRarity(Card? master, int mask) =>
        mask == (int)CardFilerRarity.MAX || (master is not null && HasChoice(mask, (int)master.Rarity, 4));

    /// <summary>The full mask passes without looking, also for a character that is not open.</summary>
    public static bool IsShowCharaName(Card? master, int mask)
    {
        var open = Store.Chara.ActiveCharas();
        if (mask + 1 == 1 << open.Length)
        {
            return true;
        }

        return master is not null && open.Index().Any(entry => (mask & (1 << entry.Index)) != 0
            && entry.Item.Id == master.CharaId);
    }

    public static bool IsShowAcquired(Card? master, UserCard card, int mask) =>
        (mask & (int)CardFilerAcquisition.Unacquired) == 0 || Store.UserCard.IsAcquired(master?.Id ?? card.CardId);

    public static bool IsShowBuzz(UserCard card, int mask)
    {
        if (mask == (int)CardFilerBuzz.MAX)
        {
            return true;
        }

        var isBuzz = Store.GetEventBuzzCardIds().Contains(card.CardId);
        return (mask & (int)CardFilerBuzz.Buzz) != 0 ? isBuzz : (mask & (int)CardFilerBuzz.Normal) != 0 && !isBuzz;
    }

    public static bool IsShowGetChara(UserCard card, IReadOnlyDictionary<int, CardAlbum>? albums, int mask) =>
        (mask & (int)CardFilerGetChara.Unacquired) == 0 || IsGetChara(card, albums, card.ImageType);

    public static bool IsShowLock(UserCard card, int mask)
    {
        if (mask == (int)CardFilerLock.MAX)
        {
            return true;
        }

        return (mask & (int)CardFilerLock.Lock) != 0
            ? card.IsFavorite
            : (mask & (int)CardFilerLock.Unlock) != 0 && !card.IsFavorite;
    }

    public static string GetFilterName(CardFilerType type) => type switch
    {
        CardFilerType.Element => "属性",
        CardFilerType.Rarity => "レア度",
        CardFilerType.Chara => "キャラ",
        CardFilerType.Acquired or CardFilerType.GetChara => "取得",
        CardFilerType.Buzz => "イベント特効",
        CardFilerType.Lock => "鍵アイコン",
        _ => "",
    };

    public static string[] GetFilterText(CardFilerType type) => type switch
    {
        CardFilerType.Element => filterElement,
        CardFilerType.Rarity => filterRarity,
        CardFilerType.Chara => Store.Chara.GetCharaFirstNames(),
        CardFilerType.Acquired => filterAcquired,
        CardFilerType.Buzz => filterBuzz,
        CardFilerType.GetChara => filterGetChara,
        CardFilerType.Lock => filterLock,
        _ => [],
    };

    /// <summary>The character's bit in the character mask; 0 for a character that is not open.</summary>
    public static int GetCharaNameFilter(int charaId) =>
        Array.FindIndex(Store.Chara.ActiveCharas(), chara => chara.Id == charaId) is >= 0 and var index
            ? 1 << index
            : 0;

    /// <summary>Whether the album holds the card with that picture.</summary>
    public static bool IsGetChara(UserCard card, IReadOnlyDictionary<int, CardAlbum>? albums, CardImageType imageType)
    {
        if (albums?.GetValueOrDefault(card.CardId) is not { HasFlag: true } album)
        {
            return false;
        }

        return imageType != CardImageType.Awaken || album.CheckBit(CardAlbumImageTypes.Awaken);
    }

    /// <summary>Whether the mask holds the choice of a value that counts from 1.</summary>
    private static bool HasChoice(int mask, int value, int choices) =>
        value >= 1 && value <= choices && (mask & (1 << (value - 1))) != 0;

    /// <summary>
    /// The cards that may take a slot of a session deck. For the main or the sub slot, the characters of both are
    /// barred, but for the cards already in the deck. Marks each card as in the session deck or not.
    /// </summary>
    public static UserCard[] FilterSessionDeck(UserCard[] cards, UserSessionDeck deck, UserCard? current)
    {
        int[] inDeck = [.. new[] { deck.MainUserCardNo, deck.SubUserCardNo }.Concat(deck.SupportUserCardNos ?? [])
            .Distinct()];
        var blocked = new HashSet<int>();
        if (current is not null && (current.CardNo == deck.MainUserCardNo || current.CardNo == deck.SubUserCardNo))
        {
            foreach (var number in (int[])[deck.MainUserCardNo, deck.SubUserCardNo])
            {
                if (Store.UserCard.Get(number) is { } held && Store.Card.Get(held.CardId) is { } master)
                {
                    blocked.Add(master.CharaId);
                }
            }
        }

        var kept = cards.Where(card => inDeck.Contains(card.CardNo) || !blocked.Contains(card.GetCharaId())).ToArray();
        foreach (var card in kept)
        {
            card.State = inDeck.Contains(card.CardNo)
                ? card.State | (int)CardStateFlag.InSessionDeck
                : card.State & ~(int)CardStateFlag.InSessionDeck;
        }

        return kept;
    }
}
