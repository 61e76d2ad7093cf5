/*
 * Holds one emblem with its progress towards a goal. The equipping checks compare its id with the
 * user record in HeldData.Store at each call, while the other checks read only the emblem's own
 * fields.
 */
namespace Tessel.Net;

/// <summary>An emblem, earned by a goal and worn on the profile.</summary>
public sealed class Wappen
{
    public int Id;
    public WappenCategory Category;
    public string Description;
    public int Progress;
    public int Goal;
    public int OrderNo;
    public ReadStatus Status;
    public ActionButton? ActionButton;

    public bool isWappenCategory(WappenCategory category) => Category == category;

    public bool isMainEquipping() => Id == HeldData.Store.User.MainWappenId;

    public bool isSubEquipping() => Id == HeldData.Store.User.SubWappenId;

    public bool isEquipping() => isMainEquipping() || isSubEquipping();

    /// <summary>
    /// Compares by numeric order, so a ReadStatus value counts as acquired if it is above Lock.
    /// </summary>
    public bool isAcquired() => Status > ReadStatus.Lock;

    public bool isNew() => Status == ReadStatus.Unread;
}
