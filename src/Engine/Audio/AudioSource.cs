namespace Engine;

/// <summary>Plays its clip through <see cref="Audio"/>, now or after a delay of game time.</summary>
public sealed class AudioSource : Component
{
    private double _endsAt = double.NegativeInfinity;
    private bool _scheduled;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>True from a play (or a delayed play being asked for) until the clip's length has passed.</summary>
    public bool IsPlaying => _scheduled || Runtime.Current.Time.Now < _endsAt;

    public void Play()
    {
        CancelInvoke();
        _scheduled = false;
        if (Clip == null)
        {
            Log.Warning($"The audio source '{Name}' has no clip to play.");
            return;
        }

        if (!IsActiveAndEnabled)
        {
            Log.Warning($"The audio source '{Name}' cannot play while it is inactive.");
            return;
        }

        Audio.Play(Clip, Volume);
        _endsAt = Runtime.Current.Time.Now + Clip.Length;
    }

    /// <summary>Plays after <paramref name="seconds"/> of game time; 0 plays now. A new play replaces a pending one.</summary>
    public void PlayDelayed(float seconds)
    {
        if (seconds <= 0f)
        {
            Play();
            return;
        }

        CancelInvoke();
        _scheduled = true;
        Invoke(Play, seconds);
    }

    /// <summary>Cancels a pending delayed play and counts the source as silent.</summary>
    public void Stop()
    {
        CancelInvoke();
        _scheduled = false;
        _endsAt = double.NegativeInfinity;
    }
}
