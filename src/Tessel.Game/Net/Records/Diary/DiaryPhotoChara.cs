namespace Tessel.Net;

/// <summary>A character posed in a diary photo, with its prop.</summary>
public sealed class DiaryPhotoChara
{
    public int CharaId;
    public string ModelName;
    public string AnimationName;

    /// <summary>The moment of the animation that is shown, from 0 to 1.</summary>
    public float NormalizedTime;

    public int EffectId;
    public int ItemId;
    public int ItemX;
    public int ItemY;
    public int ItemZ;
    public int ItemRotation;
    public int ItemIndex;
}
