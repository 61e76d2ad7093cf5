using Tessel.Catalog;

namespace Tessel.ContentBuilder.Sound;

/// <summary>
/// Gives each character a voice for the common calls and the Home lines. Stories add theirs through it.
/// </summary>
public sealed class VoiceRecipe : Recipe
{
    /// <summary>Adds the voice of a name, such as a script gives, as a character's babble of a line.</summary>
    public static BundleDraft Add(ContentBuild build, string name, CharacterEntry speaker, string line)
    {
        var file = Blob.Cached(
            [Soundtrack.Stamp, "voice", $"{speaker.VoicePitch}", line],
            () => VorbisWriter.Write(Babble.Speak(line, speaker.VoicePitch)));
        var bundle = build.Bundle(AudioVoiceProvider.CreateAssetBundlePath(name.ToLowerInvariant()));
        bundle.Add(new AudioData { audioName = name, clip = bundle.AddFile("clip.ogg", file).Link<AudioClip>() });
        return bundle;
    }

    public override void Describe(ContentBuild build)
    {
        var calls = ReadCalls(build.Source("sound/calls.txt"));
        foreach (var character in GameCatalog.Default.Characters)
        {
            foreach (var (suffix, line) in calls)
            {
                Add(build, $"vo_jp_g_{character.Id}_{suffix}", character, line);
            }

            foreach (var (index, line) in character.HomeLines.Index())
            {
                Add(build, character.HomeVoice(index), character, line);
            }
        }
    }

    private static Dictionary<string, string> ReadCalls(SourceFile source)
    {
        var calls = new Dictionary<string, string>();
        foreach (var (index, line) in source.ReadLines().Index())
        {
            var call = line.Split("//")[0].Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
            if (call is not [""] && !(call is [var suffix, var words] && calls.TryAdd(suffix, words)))
            {
                throw source.Error(index + 1, "A call is a suffix of its own and what is said.");
            }
        }

        return calls;
    }
}
