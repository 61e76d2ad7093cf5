namespace Tessel.Net;

/// <summary>The cards that the user takes into a session: a main and a sub card, and their supports.</summary>
public sealed class UserSessionDeck : IServerData<int>
{
    public const float PAIR_RATE = 1.2f;
    public const float SUPPORT_RATE = 1f;

    /// <summary>A card of the deck, and what its slot multiplies its parameters by.</summary>
    public readonly record struct CardInfo(int CardNo, float Ratio);

    // The three totals are sent with a deck but, being in lower case, never read back.
    public int deckPassion;
    public int deckCool;
    public int deckElegant;

    public int DeckNo;
    public string Name;
    public int MainUserCardNo;
    public int SubUserCardNo;
    public int[] SupportUserCardNos;

    private CardInfo[] Slots =>
    [
        new(MainUserCardNo, PAIR_RATE),
        new(SubUserCardNo, PAIR_RATE),
        .. SupportUserCardNos.Select(cardNo => new CardInfo(cardNo, SUPPORT_RATE)),
    ];

    public int GetKey() => DeckNo;

    public void SetMainCard(int cardNo) => Place(ref MainUserCardNo, cardNo);

    public void SetSubCard(int cardNo) => Place(ref SubUserCardNo, cardNo);

    public void SetSupportCard(int cardNo, int index) => Place(ref SupportUserCardNos[index], cardNo);

    /// <summary>Puts a card that is being replaced where its replacement stands, if that is in the deck.</summary>
    public void CheckOtherCard(int cardNo, int newCardNo)
    {
        if (MainUserCardNo == newCardNo)
        {
            MainUserCardNo = cardNo;
        }
        else if (SubUserCardNo == newCardNo)
        {
            SubUserCardNo = cardNo;
        }
        else if (Array.IndexOf(SupportUserCardNos, newCardNo) is >= 0 and var index)
        {
            SupportUserCardNos[index] = cardNo;
        }
    }

    /// <summary>Works out the three totals. A slot whose card the user does not hold adds nothing.</summary>
    public void CalculateDeckParameter(int eventId)
    {
        deckPassion = deckCool = deckElegant = 0;
        foreach (var (cardNo, ratio) in Slots)
        {
            if (HeldData.Store.UserCard.Get(cardNo) is not { } card)
            {
                continue;
            }

            var (buzz, quintet) = card.GetEventFactors(eventId);
            deckPassion += Weigh(card.Passion);
            deckCool += Weigh(card.Cool);
            deckElegant += Weigh(card.Elegant);

            // The order of the products decides how single precision rounds them.
            int Weigh(int parameter) => (int)MathF.Floor(quintet * (buzz * parameter * ratio));
        }
    }

    public int GetDeckParam(ElementType type) => type switch
    {
        ElementType.Passion => deckPassion,
        ElementType.Cool => deckCool,
        _ => deckElegant,
    };

    public int GetDeckMaxParam() => Math.Max(deckPassion, Math.Max(deckCool, deckElegant));

    /// <summary>Main, sub, then the supports; null where the user does not hold the card.</summary>
    public List<UserCard?> GetUserCards() => [.. Slots.Select(slot => HeldData.Store.UserCard.Get(slot.CardNo))];

    public List<int> GetCharaIds() =>
        [.. Slots.Select(slot => GetCharaId(slot.CardNo)).Where(id => id != 0).Distinct()];

    public int GetCharaId(int cardNo) => HeldData.Store.UserCard.Get(cardNo)?.CharaId ?? 0;

    /// <summary>Delivers, once, whether the main card's or a support's skill fails under an element.</summary>
    public void HasInvalidSkill(ElementType element, Action<bool>? onChecked) =>
        HeldData.FetchMasterOf(MainUserCardNo, main =>
        {
            var isInvalid = main?.IsInvalidSkill(SkillType.PairSkill, element) ?? false;
            if (isInvalid || SupportUserCardNos.Length == 0)
            {
                onChecked?.Invoke(isInvalid);
            }
            else
            {
                CheckSupportSkills(element, onChecked);
            }
        });

    private void CheckSupportSkills(ElementType element, Action<bool>? onChecked)
    {
        var awaited = SupportUserCardNos.Length;
        foreach (var cardNo in SupportUserCardNos)
        {
            HeldData.FetchMasterOf(cardNo, support =>
            {
                var isInvalid = support?.IsInvalidSkill(SkillType.SupportSkill, element) ?? false;
                if (--awaited == 0 || isInvalid)
                {
                    Interlocked.Exchange(ref onChecked, null)?.Invoke(isInvalid);
                }
            });
        }
    }

    private void Place(ref int slot, int cardNo)
    {
        CheckOtherCard(slot, cardNo);
        slot = cardNo;
    }
}
