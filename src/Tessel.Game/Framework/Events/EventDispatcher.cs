using System.Reflection;

namespace Tessel.EventSystem;

/// <summary>Calls every bound method that is marked with a <typeparamref name="T"/> of the event's name.</summary>
public class EventDispatcher<T>
    where T : EventHandlerAttribute
{
    private readonly Dictionary<string, Holder> m_EventCache = [];

    public delegate void Event(object? param);

    /// <summary>Only methods of the shape <c>void Handler(object? param)</c> are bound; others are skipped.</summary>
    public void Bind(object reciver)
    {
        const BindingFlags visibility = BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var (method, mark) in EventHandlerAttribute.FindMarks<T>(reciver.GetType(), visibility))
        {
            if (mark.Name is null || Delegate.CreateDelegate(typeof(Event), reciver, method, false) is not Event action)
            {
                continue;
            }

            if (m_EventCache.TryGetValue(mark.Name, out var holder))
            {
                holder.Join(action);
            }
            else
            {
                m_EventCache.Add(mark.Name, new Holder(action));
            }
        }
    }

    public void Unbind(object target)
    {
        foreach (var (name, holder) in m_EventCache)
        {
            holder.Remove(target);
            if (holder.IsEmpty)
            {
                m_EventCache.Remove(name);
            }
        }
    }

    public void Dispatch(object eventValue, object? param = null)
    {
        if (EventHandlerAttribute.Resolve(eventValue) is { } name && m_EventCache.TryGetValue(name, out var holder))
        {
            holder.Invoke(param);
        }
    }

    public void Clear() => m_EventCache.Clear();

    public override string ToString() =>
        string.Concat(m_EventCache.Select(entry => $"{entry.Key}--------------\n{entry.Value}\n"));

    /// <summary>The handlers of one event. Copies of a holder share them.</summary>
    public readonly struct Holder(Event first)
    {
        private readonly List<Event> m_ActionList = [first];

        public bool IsEmpty => m_ActionList.Count == 0;

        public void Join(Event action) => m_ActionList.Add(action);

        public void Remove(object target) => m_ActionList.RemoveAll(action => ReferenceEquals(action.Target, target));

        public void Invoke(object? param)
        {
            // Over a copy, so that a handler may bind and unbind.
            foreach (var action in m_ActionList.ToArray())
            {
                action(param);
            }
        }

        public override string ToString() =>
            string.Concat(m_ActionList.Select(action => $"{action.Target}.{action.Method.Name}\n"));
    }
}
