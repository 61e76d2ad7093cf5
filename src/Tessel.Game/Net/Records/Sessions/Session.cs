namespace Tessel.Net;

/// <summary>The master record of a timed battle against a rival deck.</summary>
public sealed class Session : IServerData<int>
{
    public int Id;

    /// <summary>0 outside events.</summary>
    public int EventId;

    public SessionEventType EventType;
    public int BgmId;
    public int StageId;
    public string Name;
    public int SubSp;
    public int Level;
    public SessionDeck? EnemyDeck;

    /// <summary>The player's gauge points at the start.</summary>
    public int CurrentTp;

    /// <summary>The gauge points that decide the battle.</summary>
    public int MaxTp;

    public ElementType Element;
    public int LimitTimeSec;
    public OpenStatus Status;
    public SessionMission[] Missions;
    public string ImageAsset;
    public string RivalAsset;
    public string ScreenAsset;
    public string Label;
    public string LabelColor;
    public DateTime? EndAt;
    public OpenConditionData? OpenCondition;
    public int[] DefaultCardIds;
    public int BasePoint;

    /// <summary>The item that a play consumes; 0 when it costs stamina.</summary>
    public int UseItemId;

    public CommonItem? UseItem;

    public bool IsEvent => EventId > 0;

    public bool isUseItemSession => UseItem is not null;

    public bool IsBonus => EventType is SessionEventType.Bonus or SessionEventType.SuperBonus;

    public bool HasQuintet => IsEvent && HeldData.Store.Event.Get(EventId) is { HasQuintet: true };

    public string RivalAssetPath => "session/rival/" + RivalAsset;

    public string ImageAssetPath => Status == OpenStatus.Lock
        ? ResourcePath.GetMusicImagePath(0)
        : (IsEvent ? "live/event/session/" : "live/music/") + ImageAsset;

    public int GetKey() => Id;

    /// <summary>Delivers the names of the rival pair, once their cards and characters are known.</summary>
    public void GetPairName(Action<string>? action)
    {
        if (EnemyDeck is not { } deck)
        {
            action?.Invoke("");
            return;
        }

        var cards = HeldData.Store.Card;
        cards.GetOrRequest(deck.MainCardId, mainCard => cards.GetOrRequest(deck.SubCardId, subCard =>
            FetchCharaName(mainCard, main => FetchCharaName(subCard, sub =>
                action?.Invoke(string.Format(TextTemp.LiveSessionPairName, main, sub))))));
    }

    private static void FetchCharaName(Card? card, Action<string> onLoaded)
    {
        if (card is null)
        {
            onLoaded("");
        }
        else
        {
            HeldData.Store.Chara.GetOrRequest(card.CharaId, chara => onLoaded(chara?.Name ?? ""));
        }
    }
}
