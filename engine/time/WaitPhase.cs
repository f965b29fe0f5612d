namespace Quorvel.Engine;

/// <summary>The points of a frame at which routines and frame tasks resume.</summary>
internal enum WaitPhase
{
    Physics,
    Frame,
    AfterLateFrame,
}
