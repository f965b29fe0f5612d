namespace Quorvel.Engine;

// A parameter that the controller lacks is ignored when set and reads as 0, so that one view can drive many kinds of body.
public sealed partial class Animator
{
    public bool HasParameter(string name) => controller?.IndexOf(name) >= 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => Playback?[name] ?? 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value) => Playback?[name] = value;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ClearTrigger(string name) => SetFloat(name, 0);
}
