/*
 * Plays a timed announcement that closes by itself: ShowImpl sets the title, turns the node on and
 * hides it again after Length seconds.
 */
namespace Tessel.SessionPlay;

/// <summary>The announcement that a won event battle has brought on a bonus battle.</summary>
public sealed partial class SpecialSessionOccurrence : Component
{
    public const float Length = 2.4f;

    [Authored] internal Node banner;
    [Authored] internal Label title;

    public IEnumerator ShowImpl(SessionEventType eventType)
    {
        title.Text = eventType == SessionEventType.SuperBonus ? "超ボーナスバトル発生！" : "ボーナスバトル発生！";
        Node.Active = true;
        SessionManager.PlaySe(SE_ID.SESSION_RESULT_BONUS_EVENT_BATTLE_OCCUR);
        // Flat at first, so that the banner unfolds upright in 0.3 s; about 2.1 of the 2.4 s are
        // left for reading.
        banner.LocalScale = new Vector3(1, 0, 1);
        banner.ScaleYTo(1, 0.3f).Eased(Easing.OutBack).OwnedBy(this);
        yield return Wait.Seconds(Length);
        Node.Active = false;
    }
}
