/*
 * Plays and stops music, sound effects and free voices through the sound manager, and names the
 * assets that have to be loaded beforehand. Reading a line turns its name into an id or path, and
 * that same value is used for preloading, playing and stopping. Effects are also entered in the
 * story data under their path, which is how a later stop finds them. None of these commands waits
 * for a sound to end.
 */
using System.Globalization;

namespace Story;

/// <summary>Music, sound effects and free voices. The first field of each names a sheet, and is never read.</summary>
partial class StoryCommand
{
    /// <summary>
    /// Null when there is no living sound manager; the callers then skip the call and the story
    /// goes on in silence.
    /// </summary>
    private static SoundManager? Sound => SoundManager.I.IfAlive();

    /// <summary>
    /// Playing and stopping both build the path here, so that they agree: "door" becomes "se/door".
    /// An empty name stays empty, which callers use as the sign for no name.
    /// </summary>
    private static string SEPath(string name) => name == "" ? "" : $"se/{name}";

    /// <summary>Sheet, "bgm_story_" and the id.</summary>
    public sealed class Command_PLAY_BGM : CommandBase
    {
        private int bgmId = AudioBGMProvider.InvalidBgmId;

        public override int MaxFields => 4;

        public override bool Play()
        {
            if (bgmId >= 1)
            {
                Sound?.BGM.PlayOnLoad(bgmId, isCache: false);
            }

            return bgmId >= 1;
        }

        /// <summary>
        /// Gives the id as plain digits, such as "12", and nothing for an id that Play would not
        /// start.
        /// </summary>
        public override string[]? GetBGMAssetPaths() =>
            bgmId >= 1 ? [bgmId.ToString(CultureInfo.InvariantCulture)] : null;

        /// <summary>
        /// "bgm_story_012" gives 12. Unlike the field reader's own numbers, one that is too large
        /// throws an OverflowException.
        /// </summary>
        private protected override void Read(FieldReader line) =>
            bgmId = int.Parse(line.Skip().Text().Replace("bgm_story_", ""), CultureInfo.InvariantCulture);
    }

    /// <summary>Sheet, cue, optional milliseconds of fading.</summary>
    public sealed class Command_STOP_BGM : CommandBase
    {
        private const int DefaultMilliseconds = 200;

        private int milliseconds = DefaultMilliseconds;

        public override int MaxFields => 4;

        public override bool Play()
        {
            // Milliseconds become seconds, so 200 gives 0.2. Dividing by a float matters, as whole
            // numbers would give 0.
            Sound?.BGM.Stop(milliseconds / 1000f);
            return true;
        }

        /// <summary>
        /// Passes over sheet and cue. The time may be absent or not a number, and is 200 in both
        /// cases.
        /// </summary>
        private protected override void Read(FieldReader line) =>
            milliseconds = line.Skip().Skip().HasMore ? line.IntOr(DefaultMilliseconds) : DefaultMilliseconds;
    }

    /// <summary>Sheet, name, loop flag.</summary>
    public sealed class Command_PLAY_SE : CommandBase
    {
        private string sePath = "";
        private bool isLoop;

        public override int MaxFields => 4;

        public override bool Play()
        {
            // The loaded data itself is not used, since the effect is played by its path. The
            // command returns without waiting, so the effect may start later.
            owner.AssetCtrl.LoadFromCache<AudioData>(sePath, StoryResourceController.Holder.Type.SE, _ =>
            {
                if (Sound?.SE.Play(sePath, loop: isLoop) is { } playing)
                {
                    // Lets Command_STOP_SE find the playing sound by its path. If nothing could be
                    // played, nothing is entered.
                    Data.AddSeObject(sePath, playing);
                }
            });
            return true;
        }

        public override string[]? GetSEAssetPaths() => NonEmpty(sePath);

        private protected override void Read(FieldReader line) =>
            (sePath, isLoop) = (SEPath(line.Skip().Text()), line.LenientInt() == ENABLE_FLAG);
    }

    /// <summary>Sheet, name. Without a name it stops all of the story's effects.</summary>
    public sealed class Command_STOP_SE : CommandBase
    {
        private string sePath = "";

        public override int MaxFields => 3;

        public override bool Play()
        {
            if (sePath == "")
            {
                Data.StopAllSE();
            }
            else
            {
                Data.StopSE(sePath);
            }

            return true;
        }

        /// <summary>
        /// A missing name and an empty one both give "", and so stop all effects.
        /// </summary>
        private protected override void Read(FieldReader line) =>
            sePath = line.Skip().HasMore ? SEPath(line.Text()) : "";
    }

    /// <summary>Sheet, name, loop flag. Unlike a talk's voice, it goes on through the next talk.</summary>
    public sealed class Command_PLAY_VOICE : CommandBase
    {
        private string voiceName = "";
        private bool isLoop;

        public override int MaxFields => 4;

        public override bool Play()
        {
            if (voiceName != "")
            {
                Sound?.Voice.Play(voiceName, loop: isLoop);
            }

            return true;
        }

        public override string[]? GetVoiceAssetPaths() => NonEmpty(voiceName);

        private protected override void Read(FieldReader line)
        {
            (var name, isLoop) = (line.Skip().Text(), line.LenientInt() == ENABLE_FLAG);
            // With voices ignored the name is blank, so the voice is neither preloaded nor played.
            // The fields are read before this, so a line that is too short throws either way.
            voiceName = owner.StoryParam.IgnoreVoice ? "" : name.ToLowerInvariant();
        }
    }

    /// <summary>
    /// Takes no name, as voices are not entered in the story data the way effects are.
    /// </summary>
    public sealed class Command_STOP_VOICE : CommandBase
    {
        public override bool Play()
        {
            Sound?.Voice.Stop();
            return true;
        }
    }
}
