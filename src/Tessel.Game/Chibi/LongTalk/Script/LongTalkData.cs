using Serialize;

namespace Tessel.OutGame;

/// <summary>A long talk's script. Its text is a JSON list of JSON texts: the header, then the scenes.</summary>
public sealed class LongTalkData
{
    public Header header = new();
    public List<LongTalkScene> talkScenes = [];

    public string Serialize() => Serializer.Serialize(
        talkScenes.Select(scene => scene.Serialize()).Prepend(Serializer.Serialize(header)).ToList());

    /// <exception cref="FormatException">The script is malformed. This object is then left as it was.</exception>
    public void Deserialize(string text)
    {
        var parts = Parse<List<string>>(text);
        var read = Parse<Header>(parts.FirstOrDefault());
        if (!read.IsWhole())
        {
            throw new FormatException("The talk's header has a null in place of a value.");
        }

        talkScenes = [.. parts.Skip(1).Select(LongTalkScene.Read)];
        header = read;
    }

    /// <summary>Reads one level of a script, with a single kind of exception for all that can be wrong.</summary>
    internal static T Parse<T>(string? json)
        where T : class
    {
        try
        {
            return Serializer.Deserialize<T>(json ?? "") ?? throw new FormatException("A part of the talk is no JSON.");
        }
        catch (Exception error) when (error is InvalidCastException or ArgumentException or OverflowException)
        {
            throw new FormatException($"A part of the talk has the wrong shape. {error.Message}", error);
        }
    }

    /// <summary>What has to be loaded before the talk can start.</summary>
    public sealed class Header
    {
        public string m_backGroundAsset = "";
        public BackGroundData m_backGroundData = new();

        /// <summary>By slot: "sd_" and a card's id.</summary>
        public string[] m_characterAssets = [];

        /// <summary>By slot; the last slots may have none.</summary>
        public CharacterSubData?[] m_characterSubDatas = [];

        public string[] m_voiceAssets = [];

        /// <summary>Unless empty, these replace the player's own stage positions.</summary>
        public Vector3[] m_posOffsets = [];

        internal bool IsWhole() =>
            m_backGroundData is not null && m_characterSubDatas is not null && m_posOffsets is not null
            && m_characterAssets?.All(name => name is not null) == true
            && m_voiceAssets?.All(name => name is not null) == true;

        public sealed class BackGroundData
        {
            /// <summary>How far the picture sinks below the screen as the screen gets wider.</summary>
            public float offsetY = 0.178f;
        }

        public sealed class CharacterSubData
        {
            public string[]? charaItemAssets;
            public string[]? charaAnimators;
            public int imageType;
        }
    }
}
