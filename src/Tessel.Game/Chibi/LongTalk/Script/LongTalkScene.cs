/*
 * Holds a scene's groups in playing order and converts them to and from a JSON list of strings,
 * each the JSON text of one group.
 */
using Serialize;

namespace Tessel.OutGame;

/// <summary>What a long talk plays between two touches.</summary>
public sealed class LongTalkScene
{
    public List<LongTalkGroup> talkGroups = [];

    public string Serialize() => Serializer.Serialize(talkGroups.ConvertAll(group => group.Serialize()));

    /// <summary>
    /// The list is replaced only once every group has been read, so an exception leaves the old
    /// one.
    /// </summary>
    public void Deserialize(string text) =>
        talkGroups = LongTalkData.Parse<List<string>>(text).ConvertAll(LongTalkGroup.Read);

    internal static LongTalkScene Read(string text)
    {
        var scene = new LongTalkScene();
        scene.Deserialize(text);
        return scene;
    }
}
