namespace Ventaro.UI;

/// <summary>An event about the object that lay closest to the pointer.</summary>
public delegate void ClosestUIClickEvent(SceneObject closest);
