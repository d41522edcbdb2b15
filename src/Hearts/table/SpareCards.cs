using Engine;

/// <summary>The card factory's spare cards, kept on the scene shelf when their scene goes.</summary>
public sealed class SpareCards : Component
{
    public Stack<Card> Cards { get; } = new();

    public static SpareCards Build(Component parent) =>
        new SceneObject("SpareCards", parent.Owner).AddComponent(new SpareCards());

    /// <summary>Takes the spares, still switched off, from under the factory that goes with its scene.</summary>
    public void PutAway()
    {
        foreach (var card in Cards)
        {
            card.Transform.SetParent(Transform, false);
        }
    }
}
