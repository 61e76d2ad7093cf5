namespace Tessel.Net;

/// <summary>A character on the board: the player's or a rival.</summary>
public sealed class SugorokuCharaInfo
{
    public int CharaNo;
    public int CharaId;
    public int CardId;
    public CardImageType ImageType;
    public int NodeNo;
    public int PrevNodeNo;
    public SugorokuCharaStatus Status;

    /// <summary>For catching up with it.</summary>
    public CommonItem[] Rewards;
}
