namespace Tessel.Runtime.Audio;

/// <summary>A gain tree, with named controls for some of its levels and snapshots of others.</summary>
public sealed class AudioMixer : Asset
{
    private readonly Dictionary<string, AudioBus> buses = [];
    private readonly Dictionary<string, AudioBus> controls = [];
    private readonly List<AudioSnapshot> snapshots = [];
    private (AudioBus Bus, float From, float To)[] moves = [];
    private float moveSeconds;
    private float movedSeconds;

    /// <summary>
    /// Adds the buses along a path; with a <paramref name="control"/> the last can be set by that name.
    /// </summary>
    public AudioMixer WithBus(string path, string? control = null)
    {
        var bus = Ensure(path);
        if (control is not null)
        {
            controls.Add(control, bus);
        }

        return this;
    }

    public AudioMixer WithSnapshot(AudioSnapshot snapshot)
    {
        snapshots.Add(snapshot);
        return this;
    }

    public AudioBus? FindBus(string path) => buses.GetValueOrDefault(path);

    public AudioSnapshot? FindSnapshot(string name) => snapshots.Find(snapshot => snapshot.Name == name);

    /// <summary>Sets the level behind a control; false when there is none of that name.</summary>
    public bool SetControl(string control, float decibels)
    {
        controls.GetValueOrDefault(control)?.Decibels = decibels;
        return controls.ContainsKey(control);
    }

    /// <summary>Moves each level that the snapshots name to their weighted mean. A weight of 0 has no say.</summary>
    public void BlendTo(IEnumerable<(AudioSnapshot Snapshot, float Weight)> blend, float seconds)
    {
        moves =
        [
            .. from part in blend
               where part.Weight > 0
               from level in part.Snapshot.Levels
               group (level.Value, part.Weight) by buses[level.Key] into levels
               let mean = levels.Sum(each => each.Value * each.Weight) / levels.Sum(each => each.Weight)
               select (levels.Key, levels.Key.Decibels, mean),
        ];
        (moveSeconds, movedSeconds) = (seconds, 0);
        if (Move(0))
        {
            AudioEngine.KeepMoving(this);
        }
    }

    /// <summary>Carries a blend on; false once it has arrived.</summary>
    internal bool Move(float seconds)
    {
        movedSeconds += seconds;
        var share = movedSeconds < moveSeconds ? movedSeconds / moveSeconds : 1;
        foreach (var (bus, from, to) in moves)
        {
            bus.Decibels = float.Lerp(from, to, share);
        }

        return share < 1;
    }

    private AudioBus Ensure(string path)
    {
        var slash = path.LastIndexOf('/');
        return FindBus(path)
            ?? (buses[path] = new AudioBus(path[(slash + 1)..], slash < 0 ? null : Ensure(path[..slash])));
    }
}
