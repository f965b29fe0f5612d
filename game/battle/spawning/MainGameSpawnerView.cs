namespace Quorvel.Battle;

// TODO: the spawning sequences.
/// <summary>Brings the monsters of a run.</summary>
public sealed class MainGameSpawnerView : View
{
    public void StopToSpawnMonster() => StopAllRoutines();
}
