using Quorvel.Actors;

namespace Quorvel.Framework;

// The factory of the actors' views, made on first use.
public partial class GameView
{
    private ActorViewFactory? actorViewFactory;

    public ActorViewFactory ActorViewFactory => actorViewFactory ??= new ActorViewFactory();
}
