namespace Tessel.Net;

/// <summary>One spoken line.</summary>
public sealed class VoiceData
{
    public VoiceScene Scene;
    public string AssetName;

    /// <summary>The text for the speech balloon.</summary>
    public string Serif;

    /// <summary>The card whose picture speaks; 0 for none.</summary>
    public int CardId;

    public int CharaId;
    public CardImageType ImageType;
}
