/*
 * Lists a character's voice lines and plays the one tapped. PrepareImpl and CanEnter let the page
 * open only with a room record, and OnEnter passes the lines to the list with OnClickPlay as the
 * callback. prevVoiceId tracks the voice in use, which is released on the next tap and when
 * leaving.
 */
namespace Tessel.OutGame;

/// <summary>A character's voice lines, each played on a tap; at most one is loaded at a time.</summary>
public sealed partial class PanelRoomStateVoiceList : PanelChildStateBase<UIPanelRoom, RoomState>
{
    [Authored] private RoomVoiceScrollView scrollView;
    [Authored] private CharaNameMosaic charaName;
    private int charaId;
    private RoomChara? roomChara;
    /// <summary>
    /// Holds an asset name; empty means there is nothing to unload.
    /// </summary>
    private string prevVoiceId = "";

    public override IEnumerator PrepareImpl()
    {
        var id = owner.GetId();
        if (id <= 0)
        {
            yield break;
        }

        (charaId, roomChara) = (id, null);
        yield return owner.GetRoomChara(id, record => roomChara = record);
        if (roomChara is null)
        {
            yield break;
        }

        yield return owner.PrepareChara(id);
        yield return owner.PrepareCharaBg(roomChara);
        owner.OnEnterCharacterTop();
    }

    public override bool CanEnter() => roomChara is not null && base.CanEnter();

    public void OnClickPlay(CharaVoice data)
    {
        // Comes before the check of the name, so tapping a line without an asset still silences
        // the one playing.
        ReleasePrevAudio();
        if (string.IsNullOrEmpty(data.AssetName))
        {
            return;
        }

        // Recorded before the load ends, so that ReleasePrevAudio can also unload a voice still on
        // its way.
        var name = prevVoiceId = data.AssetName;
        SoundManager.I.Voice.Load(name, isLoaded =>
        {
            // Tapping A and then B leaves B in prevVoiceId, so A's late answer doesn't play.
            if (isLoaded && this.IsAlive() && prevVoiceId == name)
            {
                SoundManager.I.Voice.Play(name, 1, false);
            }
        });
    }

    public void ReleasePrevAudio()
    {
        SoundManager.I.IfAlive()?.Voice.Stop();
        if (prevVoiceId != "")
        {
            SoundManager.I.IfAlive()?.Voice.Unload(prevVoiceId);
            prevVoiceId = "";
        }
    }

    protected override void OnEnter(RoomState prevState)
    {
        if (roomChara is not null)
        {
            charaName.Set(charaId, true);
            scrollView.Set(roomChara.CharaVoice.GetAllByList(), OnClickPlay);
        }
    }

    protected override void OnExitBegin(RoomState nextState) => ReleasePrevAudio();
}
