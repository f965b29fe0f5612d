namespace Quorvel.Engine;

/// <summary>A component that takes turns of the wheel over its object or a child.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
