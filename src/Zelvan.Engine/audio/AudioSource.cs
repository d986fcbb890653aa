namespace Zelvan.Engine;

/// <summary>
/// Plays one clip at a time, and one-shots over it, on real time. While its node is hidden it is silent; a loop that
/// was asked for starts again when the node shows.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<(Voice Voice, float VolumeScale, float End)> oneShots = [];
    Voice? voice;
    float end;
    bool resumes;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            if (voice is not null && IsPlaying)
            {
                // A loop that is let go plays its present round out.
                if (voice.Loops && end < Time.Real)
                    end += MathF.Ceiling((Time.Real - end) / voice.Clip.Length) * voice.Clip.Length;
                voice.Loops = value;
            }
            field = value;
        }
    }

    /// <summary>From 0 to 1; it scales the one-shots too.</summary>
    public float Volume
    {
        get;
        set
        {
            field = MathEx.Clamp01(value);
            voice?.Volume = field;
            foreach (var shot in oneShots)
                shot.Voice.Volume = field * shot.VolumeScale;
        }
    } = 1;

    /// <summary>Whether the clip plays; one-shots do not count.</summary>
    public bool IsPlaying => voice is not null && (voice.Loops || Time.Real < end);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        StopClip();
        resumes = Loop;
        if (Clip is null || !IsLive)
            return;
        voice = new(Clip) { Volume = Volume, Loops = Loop };
        end = Time.Real + Clip.Length;
        Host.Current.Play(voice);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is null || !IsLive)
            return;
        oneShots.RemoveAll(static shot => shot.End < Time.Real);
        oneShots.Add((new(clip) { Volume = Volume * volumeScale }, volumeScale, Time.Real + clip.Length));
        Host.Current.Play(oneShots[^1].Voice);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var shot in oneShots)
            shot.Voice.IsStopped = true;
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (resumes && voice is null)
            Play();
    }

    protected override void OnDisable()
    {
        bool wasLooping = voice is { Loops: true };
        Stop();
        resumes = wasLooping;
    }

    void StopClip()
    {
        voice?.IsStopped = true;
        (voice, resumes) = (null, false);
    }
}
