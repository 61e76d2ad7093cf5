namespace Tessel.Net;

/// <summary>A balloon over a tab of the footer.</summary>
public sealed class FooterBalloon
{
    public int Id;

    /// <summary>The tab, as a value of <see cref="Net.OutGamePanelType"/>.</summary>
    public int OutGamePanelType;

    public string AssetName;
    public int PosX;
    public int PosY;
    public DateTime EndAt;

    /// <summary>Unless 0, the tab's badge is hidden while the balloon shows.</summary>
    public int HiddenBadge;

    public string Text;
}
