namespace Tessel.Net;

/// <summary>A stamp card, with one reward for each stamp.</summary>
public sealed class GachaStampCard
{
    public CommonItem[] Items;

    public bool IsOverStampIndex(int stampIndex) => stampIndex >= Items.Length;

    public bool IsMaxStampIndex(int stampIndex) => stampIndex + 1 == Items.Length;
}
