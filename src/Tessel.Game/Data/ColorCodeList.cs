/*
 * Holds the table of colours per character as a bundled asset, which GlobalDataManager loads on
 * demand and turns into a dictionary keyed by character id.
 */
namespace Tessel.Data;

/// <summary>Every character's colours.</summary>
public sealed class ColorCodeList : Asset
{
    /// <summary>
    /// If this bundle fails to load, the dictionary becomes empty rather than null, so later colour
    /// lookups do not load it again.
    /// </summary>
    public const string BundleName = "chara/colorcodelist";

    /// <summary>
    /// Order matters for duplicates: of two entries with id 7, the dictionary keeps the first.
    /// </summary>
    [Authored] public List<CharacterData> chara = [];

    public sealed class CharacterData
    {
        private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);
        private static readonly Color LightGrey = new(0.75f, 0.75f, 0.75f, 1);

        [Authored] public int charaId;
        /// <summary>
        /// The initial colours here apply only to an entry that exists; an id without one gets
        /// none.
        /// </summary>
        [Authored] public Color baseColor = Color.Black;
        [Authored] public Color brightColor = Color.White;
        [Authored] public Color patternColor1 = Grey;
        [Authored] public Color patternColor2 = LightGrey;
        [Authored] public Color patternColor3 = LightGrey;

        /// <summary>The colour of the character's speech balloon.</summary>
        [Authored] public Color fukidashiColor = Color.Black;

        [Authored] public Color sheepLoopBgColor = LightGrey;
        [Authored] public Color panelMissionColor = Grey;
        [Authored] public Color storyNameFontColor = Color.White;
        [Authored] public Color DiaryheaderColor = Color.White;
        [Authored] public Color NoctaDiaryNameFontColor = Color.White;
    }
}
