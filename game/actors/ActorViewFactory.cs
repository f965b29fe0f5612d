namespace Quorvel.Actors;

// TODO: make the views.
/// <summary>Makes the views of actors.</summary>
public sealed class ActorViewFactory;
