namespace Tessel.Net;

/// <summary>A long talk that is given as a login bonus.</summary>
public sealed class LongTalkLoginBonus
{
    public int CharaId;
    public string LogoName;
    public string BackgroundName;

    /// <summary>The script file.</summary>
    public string AssetName;

    public LongTalkLoginBonusCardIds[] CardIds;
}
