namespace Tessel.Net;

/// <summary>An entry of the Nocta diary, with its staged photo.</summary>
public sealed class Diary
{
    public int DiaryNo;
    public int CharaId;
    public string PhotoBackground;
    public DiaryPhotoChara[] PhotoCharas;
    public int PhotoCharaDistance;
    public string ShortBody;
    public string Body;
    public string Comment;
    public string Period;
    public bool Bookmark;
    public int Type;
    public int AssetId;
    public DateTime CreatedAt;
}
