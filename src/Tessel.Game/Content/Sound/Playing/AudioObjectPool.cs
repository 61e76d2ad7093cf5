namespace Tessel.Content;

/// <summary>Lends out the players of all short sounds, and takes them back when they have ended.</summary>
public static class AudioObjectPool
{
    public const int STACK_MAX = 80;

    private static readonly Stack<AudioObject> objectStack = new(STACK_MAX);
    private static readonly List<AudioObject> rentedObjects = new(STACK_MAX);

    public static void Init(Node owner)
    {
        objectStack.Clear();
        rentedObjects.Clear();
        for (var i = 0; i < STACK_MAX; i++)
        {
            objectStack.Push(AudioObject.Create(owner.Add<AudioPlayer>()));
        }
    }

    /// <summary>Null when all are lent.</summary>
    public static AudioObject? Borrow()
    {
        if (objectStack.TryPop(out var obj))
        {
            rentedObjects.Add(obj);
        }

        return obj;
    }

    public static void Return(AudioObject obj)
    {
        if (rentedObjects.Remove(obj))
        {
            objectStack.Push(obj);
        }
    }

    public static void Return(int index)
    {
        var obj = rentedObjects[index];
        obj.ownerGroup?.NotifyReturned(obj);
        objectStack.Push(obj);
        rentedObjects.RemoveAt(index);
        obj.Stop();
        obj.Init();
    }

    public static void UpdateRentObjects()
    {
        // What is borrowed by a callback during the sweep has not started yet, and must not be taken for finished.
        var index = 0;
        for (var left = rentedObjects.Count; left > 0; left--)
        {
            if (rentedObjects[index].CheckPlaying())
            {
                index++;
            }
            else
            {
                Return(index);
            }
        }
    }
}
