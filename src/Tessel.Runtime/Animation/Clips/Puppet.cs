/*
 * Binds the tracks of a clip to live members and writes the sampled values into them. Take chooses
 * what is driven and notes where the blend starts; Pose then writes it, as often as needed until
 * the next Take. Channels outlast the clip that first needed them, so tracks with the same path
 * and member share one resting value and one record of what was last written.
 */
namespace Tessel.Runtime.Animation;

/// <summary>The live members that clips drive below one node. It poses them, blending from the pose before.</summary>
internal sealed class Puppet(Node root)
{
    private readonly Dictionary<(string Path, string Member), Channel> channels = [];
    private readonly List<(Channel Channel, MotionTrack? Track)> driven = [];

    public Node Root => root;

    /// <summary>
    /// Turns to another clip. With <paramref name="restoreRest"/>, what it leaves out returns to rest.
    /// </summary>
    public void Take(MotionClip? clip, bool restoreRest)
    {
        driven.Clear();
        foreach (var track in clip?.Tracks ?? [])
        {
            if (track.HasKeys && Resolve(track) is { } channel)
            {
                driven.Add((channel, track));
            }
        }

        foreach (var channel in channels.Values)
        {
            // A member that the new clip leaves out is driven without a track, which Pose takes to
            // mean its resting value.
            if (restoreRest && channel.Shown != channel.Rest && !driven.Exists(pair => pair.Channel == channel))
            {
                driven.Add((channel, null));
            }

            // Shown may be a value from the middle of a blend: one cut off at 5 on its way from 0
            // to 10 goes on from 5, without a jump.
            channel.BlendStart = channel.Shown;
            // Forces one write after each Take, even of an equal value, since something else may
            // have changed the member meanwhile.
            channel.IsStale = true;
        }
    }

    /// <param name="weight">0 is the pose at the last <see cref="Take"/>, 1 is the clip's own.</param>
    public void Pose(float time, float weight)
    {
        // By index, since a write can run hooks that turn to another clip.
        for (var i = 0; i < driven.Count; i++)
        {
            var (channel, track) = driven[i];
            var stepped = channel.Access.IsStepped;
            var value = track?.Sample(time, stepped) ?? channel.Rest;
            if (weight < 1 && !stepped)
            {
                value = Vector4.Lerp(channel.BlendStart, value, weight);
            }

            if ((channel.IsStale || value != channel.Shown) && channel.Target.IsAlive())
            {
                // Both are set before the write, because its hooks may call Take, which reads
                // Shown and marks the channel stale again; setting them afterwards would undo
                // that.
                channel.IsStale = false;
                channel.Shown = value;
                channel.Access.Write?.Invoke(channel.Target, value);
                if (track is not null)
                {
                    channel.Access.WriteAsset?.Invoke(channel.Target, track.AssetAt(value));
                }
            }
        }
    }

    /// <summary>
    /// Base types count too, so a name also matches components derived from the type it names.
    /// </summary>
    private static bool IsNamed(Type? type, string name) =>
        type is not null && (type.Name == name || IsNamed(type.BaseType, name));

    private static Channel? Bind(Node node, string member)
    {
        var colon = member.IndexOf(':');
        foreach (var target in (Entity[])[node, .. node.Components])
        {
            // Without a colon the index is -1, so the slice from 0 is the whole member and the
            // type is not tested.
            if ((colon < 0 || IsNamed(target.GetType(), member[..colon]))
                && MemberAccess.Find(target.GetType(), member[(colon + 1)..]) is { } access)
            {
                return new Channel(target, access);
            }
        }

        return null;
    }

    private Channel? Resolve(MotionTrack track)
    {
        // A channel whose target has died is bound anew, and takes its resting value from the new
        // target.
        if (channels.TryGetValue((track.Path, track.Member), out var known) && known.Target.IsAlive())
        {
            return known;
        }

        var node = track.Path.Length == 0 ? root : root.Find(track.Path);
        // Select is lazy, so names after the first that binds are not tried.
        var channel = node is null
            ? null
            : track.Member.Split('|').Select(member => Bind(node, member)).FirstOrDefault(found => found is not null);
        if (channel is null)
        {
            RuntimeLog.Missing("animated member", $"{root.Name}/{track.Path}: {track.Member}");
            return null;
        }

        return channels[(track.Path, track.Member)] = channel;
    }

    private sealed class Channel
    {
        public Channel(Entity target, MemberAccess access)
        {
            Target = target;
            Access = access;
            // An asset member has no Read, so both start as the zero vector.
            Rest = Shown = access.Read?.Invoke(target) ?? default;
        }

        public Entity Target { get; }

        public MemberAccess Access { get; }

        public Vector4 Rest { get; }

        public Vector4 Shown { get; set; }

        public Vector4 BlendStart { get; set; }

        public bool IsStale { get; set; }
    }
}
