using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The battle scene while it is being built, for each feature to add its pieces to.</summary>
public sealed record BattleStage(SceneObject Root, MainGameModel Model, MainGameView View, MainGameController Controller)
{
    /// <summary>The parent of what stands in the world.</summary>
    public SceneObject World => View.Object;

    /// <summary>The parent of the interface; later children are in front.</summary>
    public SceneObject Viewport => View._uiViewport.Object;
}
