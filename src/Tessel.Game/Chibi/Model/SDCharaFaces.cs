namespace Tessel.Chibi;

/// <summary>Chibi face pictures by character id.</summary>
public sealed class SDCharaFaces : Component
{
    [Authored] public Sprite?[] chara_sd_face_ = [];

    public Sprite? Get(int chara_id) => chara_id > 0 ? chara_sd_face_.ElementAtOrDefault(chara_id) : null;
}
