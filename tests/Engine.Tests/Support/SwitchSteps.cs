namespace Engine.Tests;

/// <summary>
/// Reads a property test's bytes as the changes a live list of components must follow, each step naming a
/// component (step / 5) and a change (step % 5): switch it, switch its object, switch one of two group
/// objects, add a component, or take one away as the test does it. The components live under the groups,
/// alternately; the test keeps the list and says how to add and take away.
/// </summary>
internal sealed class SwitchSteps<T>(SceneObject[] groups, List<T> components, Action add, Action<byte, T> takeAway)
    where T : Component
{
    public void Apply(byte step)
    {
        var component = components[(step / 5) % components.Count];
        switch (step % 5)
        {
            case 0:
                component.Enabled = !component.Enabled;
                break;
            case 1:
                component.Owner.SetActive(!component.Owner.ActiveSelf);
                break;
            case 2:
                var group = groups[step / 5 % 2];
                group.SetActive(!group.ActiveSelf);
                break;
            case 3:
                add();
                break;
            default:
                takeAway(step, component);
                break;
        }
    }
}
