/*
 * Turns the scores under sound/music, sound/effects and in sound/jingles.score into bundles, each
 * holding a Vorbis clip and a data object that links to it. Describe takes the three groups in
 * turn and chooses a bundle by the score's id, or by its name for story effects. The clip comes
 * from AddClip, which renders the score through Soundtrack. AddClip demands an empty bundle, so it
 * has to run before anything else is added there.
 */
namespace Tessel.ContentBuilder.Sound;

/// <summary>Makes a bundle of each piece of music, jingle and sound effect in the scores.</summary>
internal sealed class SoundRecipe : Recipe
{
    // Several of one effect in the same instant would only add up to a louder one.
    private const float EffectInterval = 0.03f;
    private const int MostOfOneEffect = 6;

    public override void Describe(ContentBuild build)
    {
        foreach (var score in build.Sources("sound/music", "*.score").SelectMany(ScoreReader.Read))
        {
            var bundle = build.Bundle(AudioBGMProvider.CreateAssetPath((int)score.Id)).Initial();
            var clip = AddClip(bundle, score);
            bundle.Add(new BGMData { clip = clip, hasBeatCurve = true, beatCurve = BeatCurve(score) });
        }

        foreach (var score in ScoreReader.Read(build.Source("sound/jingles.score")))
        {
            var bundle = build.Bundle(AudioJingleProvider.CreateAssetBundlePath(score.Id)).Initial();
            var clip = AddClip(bundle, score);
            bundle.Add(new AudioData { id = score.Id, audioName = score.Name, jingle = true, clip = clip });
        }

        foreach (var source in build.Sources("sound/effects", "*.score"))
        {
            foreach (var score in ScoreReader.Read(source))
            {
                AddEffect(build, score, isStory: source.Name == "story");
            }
        }
    }

    private static void AddEffect(ContentBuild build, Score score, bool isStory)
    {
        var bundle = isStory
            ? build.Bundle($"se/story_{score.Name}")
            : build.Bundle(AudioSEProvider.CreateAssetBundlePath(score.Id)).Initial();
        // The initialiser is evaluated before Add is called, so AddClip still finds the bundle
        // empty here.
        bundle.Add(new AudioData
        {
            id = score.Id,
            audioName = score.Name,
            isStorySE = isStory,
            intervalLimit = EffectInterval,
            limitNum = MostOfOneEffect,
            cullingType = AudioData.CullingTypes.REJECT,
            clip = AddClip(bundle, score, channels: 1),
        });
    }

    private static AudioClip AddClip(BundleDraft bundle, Score score, int channels = 2)
    {
        // Two scores that lead to the same bundle meet here: the first has left its clip behind,
        // so the second stops the build.
        if (!bundle.IsEmpty)
        {
            throw score.Error($"Another piece is {bundle.Name} already.");
        }

        // The key names what the rendering depends on: the synthesiser's code, the channel count
        // and the score's text. A new input to Render must join it, or a stale clip could be
        // reused.
        var file = Blob.Cached(
            [Soundtrack.Stamp, $"{channels}", score.Text],
            () => VorbisWriter.Write(Soundtrack.Render(score, channels)));
        return bundle.AddFile("clip.ogg", file).Link<AudioClip>();
    }

    /// <summary>The score knows its beats exactly, so they need not be found by analysing the sound.</summary>
    private static ValueCurve BeatCurve(Score score)
    {
        var curve = new ValueCurve();
        var beats = (int)Math.Round(score.Seconds / score.BeatSeconds);
        // The end counts as a beat too, so 8 beats give 9 peaks. With beats of 0.5 s, four to a
        // bar, the keys run 1 at 0 s, 0 at 0.4 s, 0.7 at 0.5 s, 0 at 0.9 s, and 1 again at 2 s.
        for (var beat = 0; beat <= beats; beat++)
        {
            curve.AddKey((float)(beat * score.BeatSeconds), beat % score.BeatsPerBar == 0 ? 1 : 0.7f);
            curve.AddKey((float)((beat + 0.8) * score.BeatSeconds), 0);
        }

        return curve;
    }
}
