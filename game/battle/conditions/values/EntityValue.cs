namespace Ventaro.ConditionDesign;

/// <summary>Names a component: by its class, on an object that is given or named.</summary>
public class EntityValue
{
    public SceneObject? target;
    public string gameObjectName = "";
    public string componentName = "";

    /// <summary>Kept once it is found.</summary>
    public Component? TargetComponent => field = field.IfAlive()
        ?? (target.IfAlive() ?? Scenes.Find(gameObjectName))?.Components
            .FirstOrDefault(each => each.GetType().Name == componentName);
}
