/*
 * Run carries out one command: a group command handles its own slots, while for others the
 * character in slot m_target is found and RunOn picks the handler by type. Positions come from
 * GetCharaPostion in world space, whereas who stands in front is the local Z, so moving a
 * character means setting both through Place. Translate starts a routine that goes on over later
 * frames, and the commands after it run meanwhile.
 */
using Tessel.Chibi;
using SpeedType = Tessel.OutGame.LongTalkCommandTranslate.SpeedType;

namespace Tessel.OutGame;

// A command that names a slot, a stage position or a balloon that does not exist is skipped.
partial class LongTalkManager
{
    /// <summary>
    /// The world position overwrites Z too, so the depth has to be set after it.
    /// </summary>
    private static void Place(ChibiChara chibi, Vector3 worldPosition, float depth)
    {
        chibi.Node.Position = worldPosition;
        SetDepth(chibi, depth);
    }

    private static void SetDepth(ChibiChara chibi, float depth) =>
        chibi.Node.LocalPosition = chibi.Node.LocalPosition with { Z = depth };

    private static void Flip(ChibiChara chibi, LongTalkCommandFlip command) => chibi.SetDirection(command.m_isLeft);

    private static void Motion(ChibiChara chibi, string? state, string? animatorName = "")
    {
        if (!string.IsNullOrEmpty(state))
        {
            chibi.Animation.Play(state, animatorName: animatorName);
        }
    }

    private static void Talk(Chara speaker, LongTalkCommandTalk command)
    {
        // The cast accepts any number, so the kind is checked below before it picks a sprite.
        var kind = (LongTalkBalloon.SpriteType)command.m_balloonType;
        // An empty text hides the balloon whatever its kind, and with a time of 0 it does so at
        // once.
        if (string.IsNullOrEmpty(command.m_text))
        {
            speaker.balloon.Unshow(0);
        }
        else if (Enum.IsDefined(kind))
        {
            var isLeft = speaker.chara.IsLeft();
            var feet = speaker.chara.Node.LocalPosition;
            // Beside the head, on the side the speaker faces: with the feet at (100, 0) and facing
            // left, the balloon goes to (68, 460).
            speaker.balloon.Node.LocalPosition = new Vector3(feet.X + (isLeft ? -32 : 32), feet.Y + 460, -200);
            speaker.balloon.SetType(kind);
            speaker.balloon.SetText(command.m_text);
            speaker.balloon.SetDirection(isLeft);
            speaker.balloon.Show(0.2f);
        }
    }

    private static void PlayVoice(LongTalkCommandVoice command)
    {
        // Comes before the name is checked, so a command without a name just silences the current
        // voice.
        StopVoice();
        if (!string.IsNullOrEmpty(command.m_voiceName))
        {
            SoundManager.I.Voice.Play(command.m_voiceName);
        }
    }

    private static void StopVoice()
    {
        if (SoundManager.I.Voice.IsPlaying())
        {
            SoundManager.I.Voice.Stop();
        }
    }

    private static IEnumerator UpdateAction(float time, Action<float> onUpdate, Action onComplete)
    {
        float elapsed = 0;
        while (elapsed <= time)
        {
            // A time of 0 counts as finished, which also avoids 0 / 0.
            onUpdate(time > 0 ? elapsed / time : 1);
            elapsed += Clock.DeltaTime;
            yield return null;
        }

        // The loop seldom hits 1 exactly: with a time of 1 and frames of 0.4 it gives 0, 0.4 and
        // 0.8. This puts the end right before onComplete runs.
        onUpdate(1);
        onComplete();
    }

    private void Run(LongTalkCommandBase command)
    {
        if (command is LongTalkCommandInitGroup group)
        {
            InitGroup(group);
        }
        else if (m_characters.ElementAtOrDefault(command.m_target) is { } target)
        {
            // Voices come this way as well, so they need an existing slot although they don't use
            // it.
            RunOn(target, command);
        }
    }

    private void RunOn(Chara target, LongTalkCommandBase command)
    {
        // Types without a case, such as Wait and End, do nothing here.
        switch (command)
        {
            case LongTalkCommandSetPosition position:
                SetPosition(target.chara, position);
                break;
            case LongTalkCommandTranslate move:
                Translate(target.chara, move);
                break;
            case LongTalkCommandFlip flip:
                Flip(target.chara, flip);
                break;
            case LongTalkCommandMotion motion:
                Motion(target.chara, motion.m_motion, motion.m_animatorName);
                break;
            case LongTalkCommandTalk words:
                Talk(target, words);
                break;
            case LongTalkCommandLayer layer:
                LayerChange(target.chara, layer);
                break;
            case LongTalkCommandVoice voice:
                PlayVoice(voice);
                break;
        }
    }

    private void InitGroup(LongTalkCommandInitGroup command)
    {
        // All entries are checked before anyone moves, so one bad slot or position leaves the
        // whole group as it was. Surplus positions and directions are ignored.
        if (command is not { m_targets: { } slots, m_posIndex: { } places, m_isLeft: { } isLeft }
            || Math.Min(places.Length, isLeft.Length) < slots.Length
            || slots.Any(slot => slot < 0 || slot >= m_characters.Length)
            || places.Take(slots.Length).Any(place => GetCharaPostion(place) is null))
        {
            return;
        }

        foreach (var (k, slot) in slots.Index())
        {
            // A slot within range may still be empty; only that one is skipped.
            if (m_characters[slot]?.chara is { } chibi)
            {
                // The position can't be null, as the check above has looked up each one.
                Place(chibi, GetCharaPostion(places[k])!.Value, DepthOf(command.m_layers?.ElementAtOrDefault(k) ?? 0));
                chibi.SetDirection(isLeft[k]);
            }
        }
    }

    private void SetPosition(ChibiChara chibi, LongTalkCommandSetPosition command)
    {
        if (GetCharaPostion(command.m_posIndex) is { } position)
        {
            Place(chibi, position, chibi.Node.LocalPosition.Z);
        }
    }

    /// <summary>The move runs beside the commands, which do not wait for it.</summary>
    private void Translate(ChibiChara chibi, LongTalkCommandTranslate command)
    {
        if (GetCharaPostion(command.m_posIndex) is not { } target)
        {
            return;
        }

        var start = chibi.Node.Position;
        // Taken at the start and restored at each step, because the interpolated position brings
        // its own Z.
        var depth = chibi.Node.LocalPosition.Z;
        var speed = (SpeedType)command.m_speedType switch
        {
            SpeedType.Fast => 0.3f,
            SpeedType.Slow => 0.2f,
            _ => 0.25f,
        };
        // Played before the routine starts, so the walk's motion is on from its first step.
        Motion(chibi, command.m_startAnimName);
        if (command.m_isFollowDir)
        {
            chibi.SetDirection(isLeft: target.X < start.X);
        }

        // Only the X distance counts for the time: from -0.3 to 0.3 at normal speed is 0.6 / 0.25
        // = 2.4 seconds. The position itself is interpolated on all axes.
        StartRoutine(UpdateAction(
            Math.Abs(target.X - start.X) / speed,
            share => Place(chibi, Vector3.Lerp(start, target, share), depth),
            () => Motion(chibi, command.m_completeAnimName)));
    }

    private void LayerChange(ChibiChara chibi, LongTalkCommandLayer command) =>
        SetDepth(chibi, DepthOf(command.m_layer));

    private float DepthOf(int layer) => CharacterLayerBaseZ + CharacterLayerSliceZ * layer;

    /// <summary>
    /// Null for an index outside the list; the callers skip their command on it.
    /// </summary>
    private Vector3? GetCharaPostion(int index)
    {
        // The header's list replaces the defaults as a whole, so an index it lacks isn't looked up
        // in them. A null or empty list falls back to the defaults.
        var positions = m_talkData.header.m_posOffsets is [_, ..] own ? own : CharacterPositions;
        return index >= 0 && index < positions.Length ? positions[index] : null;
    }
}
