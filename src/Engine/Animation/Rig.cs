namespace Grelmoth.Engine.Animation;

/// <summary>The channels below one node that clips drive, with the pose last worked out for them.</summary>
internal sealed class Rig(Node root, IReadOnlyList<Clip>? clips = null)
{
    // Sized for the clips it is made for, which most bodies bind all at once as they are born.
    private readonly Dictionary<(Node, TrackProperty), Channel> channelsByTarget = new(MostTracks(clips));
    private readonly Dictionary<Clip, Channel?[]> bindings = new(clips?.Count ?? 0);
    private readonly List<Channel> channels = new(MostTracks(clips));
    private bool hasPose;
    private float fadeLength;
    private float fadeTime;

    public Node Root => root;

    /// <summary>The channel of each of the clip's tracks; null where this body lacks the node or component.</summary>
    public Channel?[] Bind(Clip clip)
    {
        if (!bindings.TryGetValue(clip, out Channel?[]? binding))
        {
            binding = new Channel?[clip.Tracks.Count];
            for (int i = 0; i < binding.Length; i++)
            {
                binding[i] = FindChannel(clip.Tracks[i]);
            }

            bindings.Add(clip, binding);
        }

        return binding;
    }

    /// <summary>Makes the coming poses grow out of the present one.</summary>
    public void BeginFade(float seconds)
    {
        fadeLength = hasPose ? seconds : 0;
        fadeTime = 0;
        foreach (Channel channel in channels)
        {
            channel.FadeFrom = channel.Value;
        }
    }

    public void AdvanceFade(float seconds) => fadeTime += seconds;

    public void ForgetPose() => hasPose = false;

    /// <summary>Works out a pose without showing it; what the clip leaves out is at rest.</summary>
    public void Pose(Clip clip, float time, Clip? stance = null)
    {
        ClearPose();
        Add(clip, time);
        if (stance is not null)
        {
            Add(stance, 0);
        }

        if (fadeTime < fadeLength)
        {
            float progress = fadeTime / fadeLength;
            float weight = progress * progress * (3 - 2 * progress);
            foreach (Channel channel in channels)
            {
                channel.Fade(weight);
            }
        }

        hasPose = true;
    }

    /// <summary>Shows the pose on every channel, undoing whatever else has moved them.</summary>
    public void WriteAll()
    {
        foreach (Channel channel in channels)
        {
            channel.Write();
        }
    }

    /// <summary>Shows the pose on the channels that the clip drives; one that it has let go of is put to rest once.</summary>
    public void WriteDriven()
    {
        foreach (Channel channel in channels)
        {
            if (channel.IsDriven || channel.WasDriven)
            {
                channel.Write();
            }
        }
    }

    /// <summary>Puts everything that was posed back to rest.</summary>
    public void Release()
    {
        ClearPose();
        WriteDriven();
        ForgetPose();
    }

    private void ClearPose()
    {
        foreach (Channel channel in channels)
        {
            channel.Clear();
        }
    }

    private void Add(Clip clip, float time)
    {
        Channel?[] binding = Bind(clip);
        for (int i = 0; i < binding.Length; i++)
        {
            binding[i]?.Add(clip.Tracks[i], time);
        }
    }

    private static int MostTracks(IReadOnlyList<Clip>? clips)
    {
        int most = 0;
        for (int i = 0; i < clips?.Count; i++)
        {
            most = Math.Max(most, clips[i].Tracks.Count);
        }

        return most;
    }

    private Channel? FindChannel(Track track)
    {
        Node? node = track.NodeName == Track.OwnNode ? root : root.Find(track.NodeName) ?? root.FindDescendant(track.NodeName);
        if (node is null)
        {
            return null;
        }

        if (!channelsByTarget.TryGetValue((node, track.Property), out Channel? channel))
        {
            channel = track.Property.CreateChannel(node, root);
            if (channel is not null)
            {
                channelsByTarget.Add((node, track.Property), channel);
                channels.Add(channel);
            }
        }

        return channel;
    }
}
