namespace Tessel.OutGame;

/// <summary>
/// The room of a draw, from the bundle "gacha/gacharoom_{n}". Its beds rise in three impacts towards the rarity of
/// their cards; the room itself turns to the highest rarity that an impact has reached, and a rare draw may send a
/// shooting star of hope before it starts.
/// </summary>
public sealed partial class GachaRoom : Component
{
    public const int ImpactSteps = 3;

    [Authored] private RoomAssetData[] m_RoomAsset = [];
    [Authored] private BedDataSet[] m_BedDataSet = [];
    [Authored] private HopeEffectData[] m_HopeEffectDataSet = [];
    [Authored] private uint openSeId = GachaSounds.Open;
    private readonly RoomAssetData?[] m_RoomDatas = new RoomAssetData?[ImpactSteps];
    private Node? m_HopeEffect;
    private int prevImpactIndex;

    /// <summary>
    /// The rarity of each impact of a bed: R first, the card's own last, and in between one below it.
    /// </summary>
    public static Rarity[] ImpactRarities(Rarity card, Func<int, int, int> range)
    {
        var middle = card <= Rarity.R ? Rarity.R : (Rarity)range((int)Rarity.R, (int)card);
        return [Rarity.R, middle, card < Rarity.R ? Rarity.R : card];
    }

    public void Prepare(List<Card> cards)
    {
        var maxima = new Rarity[ImpactSteps];
        for (var i = 0; i < m_BedDataSet.Length; i++)
        {
            var bed = m_BedDataSet[i];
            bed.steps = i < cards.Count ? ImpactRarities(cards[i].Rarity, Chance.Range) : [];
            bed.HideAll();
            bed.OrbOf(0)?.Rest();
            for (var step = 0; step < bed.steps.Length; step++)
            {
                maxima[step] = (Rarity)Math.Max((int)maxima[step], (int)bed.steps[step]);
            }
        }

        for (var step = 0; step < ImpactSteps; step++)
        {
            m_RoomDatas[step] = RoomOf(maxima[step]);
        }

        foreach (var room in m_RoomAsset)
        {
            room.template.Active = false;
        }

        m_HopeEffect = null;
        foreach (var hope in m_HopeEffectDataSet)
        {
            hope.effect.Active = false;
            if (hope.rarity == maxima[ImpactSteps - 1] && Chance.Value < hope.incidence)
            {
                m_HopeEffect = hope.effect;
            }
        }
    }

    public void SetActiveRoom(int index, bool isEnable)
    {
        if (index is >= 0 and < ImpactSteps && m_RoomDatas[index] is { } room)
        {
            SetActiveRoom(room, isEnable);
        }
    }

    /// <summary>Restarts the shooting star, if this draw has one.</summary>
    public void PlayHopeEffect()
    {
        if (m_HopeEffect is not null)
        {
            m_HopeEffect.Active = false;
            m_HopeEffect.Active = true;
        }
    }

    public void PlayNextImpactAnimation(int index)
    {
        foreach (var bed in m_BedDataSet.Where(bed => bed.steps.Length > 0))
        {
            StartRoutine(WaitPlay(bed, index, prevImpactIndex, bed.impactWait, GachaOrb.ImpactState));
        }

        if (prevImpactIndex >= 0 && index < ImpactSteps && m_RoomDatas[prevImpactIndex] == m_RoomDatas[index])
        {
            return;
        }

        if (prevImpactIndex is >= 0 and < ImpactSteps && m_RoomDatas[prevImpactIndex] is { } previous)
        {
            previous.template.Active = false;
        }

        SetActiveRoom(index, true);
        prevImpactIndex = index;
    }

    public void PlayOpenAnimation()
    {
        foreach (var bed in m_BedDataSet.Where(bed => bed.steps.Length > 0))
        {
            var last = bed.steps.Length - 1;
            var previous = prevImpactIndex == last ? -1 : prevImpactIndex;
            StartRoutine(WaitPlay(bed, last, previous, bed.openWait, GachaOrb.EndState));
        }

        SoundManager.I.SE.PlayOnLoad(openSeId);
    }

    private static IEnumerator WaitPlay(BedDataSet bed, int index, int prevIndex, float waitSec, string state)
    {
        if (bed.OrbOf(index) is not { } orb)
        {
            yield break;
        }

        yield return Wait.Seconds(waitSec);
        if (bed.OrbOf(prevIndex) is { } previous && previous != orb)
        {
            previous.Node.Active = false;
        }

        orb.Play(state);
    }

    private RoomAssetData? RoomOf(Rarity rarity) => Array.Find(m_RoomAsset, room => room.rarity == rarity);

    private void SetActiveRoom(RoomAssetData room, bool isEnable)
    {
        room.template.Active = isEnable;
        if (isEnable && room.seId > 0)
        {
            SoundManager.I.SE.PlayOnLoad(room.seId);
        }
    }

    /// <summary>A room for one rarity, with the sound that greets it.</summary>
    public sealed class RoomAssetData
    {
        [Authored] public Rarity rarity;
        [Authored] public Node template;
        [Authored] public uint seId;
    }

    /// <summary>The shooting star of a rarity, and how often it shows.</summary>
    public sealed class HopeEffectData
    {
        [Authored] public Rarity rarity;
        [Authored] public Node effect;
        [Authored] public float incidence = 1;
    }

    /// <summary>One bed, with an orb of each rarity and the moments at which it answers the impacts.</summary>
    public sealed class BedDataSet
    {
        [Authored] public GachaOrb[] orbs = [];
        [Authored] public float impactWait;
        [Authored] public float openWait;
        public Rarity[] steps = [];

        public GachaOrb? OrbOf(int step) => step >= 0 && step < steps.Length
            ? orbs.ElementAtOrDefault((int)steps[step] - (int)Rarity.R)
            : null;

        public void HideAll()
        {
            foreach (var orb in orbs)
            {
                orb.Node.Active = false;
            }
        }
    }
}
