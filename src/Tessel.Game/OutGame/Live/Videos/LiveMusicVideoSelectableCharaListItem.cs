namespace Tessel.OutGame;

/// <summary>A character's name on a plate of the character's colour.</summary>
public sealed partial class LiveMusicVideoSelectableCharaListItem : Component
{
    [Authored] private Image namePlate;
    [Authored] private RichText nameText;

    public int CharaId { get; private set; } = -1;

    public void Set(int charaId)
    {
        CharaId = charaId;
        nameText.SetText("");
        GlobalDataManager.I.Data.Chara.GetOrRequest(charaId, chara =>
        {
            if (this.IsAlive() && CharaId == charaId)
            {
                nameText.SetText(chara?.Name ?? "");
            }
        });

        // Only colours that are already at hand: a name stands on the plain plate until they are.
        if (GlobalDataManager.I.CharacterColorCodeList?.GetValueOrDefault(charaId) is { } colors)
        {
            namePlate.Color = colors.brightColor;
        }
    }
}
