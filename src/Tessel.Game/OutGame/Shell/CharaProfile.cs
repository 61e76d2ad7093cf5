/*
 * Holds the profile data of one character as a loadable asset. UIPanelRoom loads it by the
 * character's id and takes bgAssetName from it to find the room's background, and Set copies
 * another profile into an existing instance.
 */
namespace Tessel.OutGame;

/// <summary>A character's profile, and the room and story figure that the character has by default.</summary>
public sealed class CharaProfile : Asset
{
    [Authored] public int charaId;
    [Authored] public string cv = "";
    [Authored] public string birthday = "";
    [Authored] public int age;
    [Authored] public string grade = "";
    [Authored] public string bloodType = "";
    [Authored] public string constellation = "";
    [Authored] public string birthplace = "";
    [Authored] public int height;
    [Authored] public int weight;
    [Authored] public string hobby = "";
    [Authored] public string details = "";
    [Authored] public string dorm = "";
    [Authored] public Sprite? dormIcon;

    /// <summary>The room's background; "{0}" stands for the time of day.</summary>
    [Authored] public string bgAssetName = "";

    [Authored] public int defaultBodyId;
    [Authored] public int defaultFaceId;
    [Authored] public int defaultAccessoryId;

    /// <summary>
    /// Overwrites this instance in place, so whoever holds it sees the new values. The copy is
    /// written out field by field: a field added to the class must be added here too, or it keeps
    /// its old value.
    /// </summary>
    public void Set(CharaProfile data)
    {
        charaId = data.charaId;
        cv = data.cv;
        birthday = data.birthday;
        age = data.age;
        grade = data.grade;
        bloodType = data.bloodType;
        constellation = data.constellation;
        birthplace = data.birthplace;
        height = data.height;
        weight = data.weight;
        hobby = data.hobby;
        details = data.details;
        dorm = data.dorm;
        // Copies the reference, so both profiles share one sprite.
        dormIcon = data.dormIcon;
        bgAssetName = data.bgAssetName;
        defaultBodyId = data.defaultBodyId;
        defaultFaceId = data.defaultFaceId;
        defaultAccessoryId = data.defaultAccessoryId;
    }
}
