using Engine;

namespace kestrel.managers.sound;

/// <summary>
/// Plays named sounds through the sources in <see cref="Sounds"/>, each found by its object's name,
/// and only while <see cref="OnAllowPlay"/> permits.
/// </summary>
public abstract class KSoundManager : KManager
{
    /// <summary>The sound sources; each source's object carries the name of the sound it plays.</summary>
    public List<AudioSource> Sounds { get; } = [];

    public void Play(string name, float delay)
    {
        if (OnAllowPlay())
        {
            OnPlay(name, delay);
        }
    }

    public abstract bool OnAllowPlay();

    /// <summary>Starts the first source named exactly <paramref name="name"/> (case matters), now or after the delay.</summary>
    public virtual void OnPlay(string name, float delay)
    {
        if (SourceNamed(name) is not { } source)
        {
            return;
        }

        if (delay != 0)
        {
            source.PlayDelayed(delay);
        }
        else
        {
            source.Play();
        }
    }

    private AudioSource? SourceNamed(string name)
    {
        foreach (var source in Sounds)
        {
            if (!IsNullOrDestroyed(source) && string.Equals(source.Name, name, StringComparison.Ordinal))
            {
                return source;
            }
        }

        return null;
    }
}
