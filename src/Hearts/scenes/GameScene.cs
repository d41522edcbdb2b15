using Engine;

/// <summary>The table scene: the card table, the game controller and the table's screens.</summary>
public static class GameScene
{
    public static void Build()
    {
        var table = TableBuilder.Build();
        SceneUiBuilder.Build();
        new SceneObject("GameManager").AddComponent(new HeartsGameManager
        {
            CardManager = table.CardManager,
            CardAnimationManager = table.CardAnimations,
            CardHolders = table.CardHolders,
        });
    }
}
