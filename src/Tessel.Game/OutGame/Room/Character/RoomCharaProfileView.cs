/*
 * Fills a sheet of labels from a character's CharaProfile asset. Open empties the labels, starts
 * the load and lets Show write the texts when the asset arrives. The id kept in charaId ties an
 * answer to the latest request.
 */
namespace Tessel.OutGame;

/// <summary>A character's profile on a sheet: their dormitory, birthday, height, hobby and introduction.</summary>
public sealed partial class RoomCharaProfileView : Component
{
    [Authored] private Label voiceText;
    [Authored] private Label birthdayText;
    [Authored] private Label heightText;
    [Authored] private Label hobbyText;
    [Authored] private Label dormText;
    [Authored] private Label detailsText;
    private int charaId;

    public void Open(Chara chara)
    {
        // Set before the load starts, since the callback compares against it.
        charaId = chara.Id;
        Cleanup();
        AssetBundleLoader.I.Load<CharaProfile>(ResourcePath.GetProfileDataPath(chara.Id), profile =>
        {
            // When Open is called for 3 and then for 5, a late answer for 3 finds 5 here and is
            // ignored.
            if (this.IsAlive() && charaId == chara.Id && profile is not null)
            {
                Show(profile);
            }
        });
    }

    public void Cleanup()
    {
        foreach (var label in new[] { voiceText, birthdayText, heightText, hobbyText, dormText, detailsText })
        {
            label.Text = "";
        }
    }

    private void Show(CharaProfile profile)
    {
        voiceText.Text = profile.cv;
        birthdayText.Text = profile.birthday;
        heightText.Text = $"{profile.height}cm";
        hobbyText.Text = profile.hobby;
        dormText.Text = $"{profile.dorm}寮";
        detailsText.Text = profile.details;
    }
}
