namespace Tessel.Net;

/// <summary>The pair of characters that earns a bonus at present.</summary>
public sealed class PairBonus
{
    public int PairCharaId1;
    public int PairCharaId2;
    public DateTime? EndAt;
}
