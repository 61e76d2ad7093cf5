/*
 * Plays the loaded scenes in order. Execute starts Begin, which shows the camera a frame later and
 * hands over to PlayScenes; that runs each scene's groups, waits for a touch, tidies up and goes
 * on. The character slots and load counters are filled by the loading code, which must have read
 * the script first. OnFinish releases the voices and reports completion.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>
/// Plays a long talk on a stage of its own, over whatever screen is open. The caller loads it, executes it, and
/// destroys its node when it has completed.
/// </summary>
public sealed partial class LongTalkManager : Component
{
    [Authored]
    private Vector3[] CharacterPositions =
        [.. new[] { -0.5f, -0.2f, -0.1f, 0.1f, 0.2f, 0.5f }.Select(x => new Vector3(x, 0, 0.09f))];

    [Authored] private float CharacterLayerBaseZ = -400;
    [Authored] private float CharacterLayerSliceZ = -200;
    [Authored] private Camera m_camera;
    [Authored] private LongTalkBalloon m_balloonTemplate;
    [Authored] private Node m_shadowTemplate;
    [Authored] private Node m_charaRoot;
    [Authored] private Image m_bg;
    private readonly LongTalkData m_talkData = new();
    /// <summary>
    /// Indexed by the header's character slots; a slot is null until its model has loaded, and
    /// stays so if it fails.
    /// </summary>
    private Chara?[] m_characters = [];
    private int m_loadCount;
    private int m_loadCompleteCount;
    private Action? m_onComplete;
    private bool m_isNext;
    private Routine? commandRoutine;

    public void Execute(Action? onStart, Action? onComplete)
    {
        m_onComplete = onComplete;
        StartRoutine(Begin(onStart));
    }

    private IEnumerator Begin(Action? onStart)
    {
        // Execute returns before onStart is called, even when everything is already loaded.
        yield return null;
        m_camera.Node.Active = true;
        onStart?.Invoke();
        commandRoutine?.Stop();
        commandRoutine = StartRoutine(PlayScenes());
    }

    private IEnumerator PlayScenes()
    {
        while (m_loadCompleteCount < m_loadCount)
        {
            yield return null;
        }

        var isEnd = false;
        foreach (var scene in m_talkData.talkScenes)
        {
            foreach (var commands in scene.talkGroups.Select(group => group.m_commands))
            {
                commands.ForEach(Run);
                // An end command does not cut its scene short: later groups still run, but without
                // their waits, and then the talk finishes without another touch.
                isEnd |= commands.OfType<LongTalkCommandEnd>().Any();
                // The longest wait in the group counts, not the sum: 0.5 and 1.2 wait 1.2 seconds.
                // The appended 0 keeps Max from throwing on a group without waits.
                var wait = commands.OfType<LongTalkCommandWait>().Select(one => one.m_timer).Append(0).Max();
                for (; wait > 0 && !isEnd; wait -= Clock.DeltaTime)
                {
                    yield return null;
                }
            }

            if (isEnd)
            {
                break;
            }

            yield return WaitForNewTouch();
            TidyScene();
        }

        OnFinish();
    }

    /// <summary>A finger that is already down has to be lifted first. Ends a frame after the touch.</summary>
    private IEnumerator WaitForNewTouch()
    {
        m_isNext = false;
        var before = Input.TouchCount;
        while (!m_isNext)
        {
            // Only a change from no finger to some counts: 1, 1, 0, 2 in successive frames ends at
            // the 2, while a second finger beside a held one does nothing.
            m_isNext = Input.TouchCount >= 1 && before == 0;
            before = Input.TouchCount;
            yield return null;
        }
    }

    private void TidyScene()
    {
        foreach (var character in m_characters.OfType<Chara>())
        {
            character.chara.HideAllItem();
            character.chara.HideEffect();
        }

        StopVoice();
    }

    private void OnFinish()
    {
        // Voices are released before the callback, in which the caller may destroy this node.
        Array.ForEach(m_talkData.header.m_voiceAssets, SoundManager.I.Voice.Unload);
        m_onComplete?.Invoke();
    }

    /// <summary>A character on the stage.</summary>
    private sealed record Chara(ChibiChara chara, LongTalkBalloon balloon);
}
