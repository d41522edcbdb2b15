using kestrel.core;

namespace kestrel.managers;

/// <summary>Base of the framework's and the game's scene managers.</summary>
public abstract class KManager : KBehaviour
{
}
