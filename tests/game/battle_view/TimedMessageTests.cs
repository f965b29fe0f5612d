/*
 * Plays a one-state animator whose behaviour sends a message at 0.5 of the clip, and counts how
 * often it arrives.
 */
namespace Quorvel.Game.Tests.BattleView;

public sealed class TimedMessageTests
{
    [Theory]
    [InlineData(4, false, 1)]
    [InlineData(4, true, 3)] // several frames fall near the start of each loop
    [InlineData(0.13, true, 3)] // none does
    public void A_timed_message_is_sent_once_in_each_loop(double seconds, bool loops, int times)
    {
        using var game = new TestGame();
        var controller = AnimatorController.Parse("Timed", $$"""
            {
              "states": {
                "Sway": { "behaviours": [{ "type": "SendMessageStateBehaviour", "methodName": "Count", "sendTime": 0.5 }] }
              },
              "clips": { "Sway": { "seconds": {{seconds}}, "loop": {{(loops ? "true" : "false")}}, "keys": { "x": "0 1" } } }
            }
            """);
        var counter = new Counter();
        new SceneObject("Body").With(new Animator { Controller = controller }, counter).EnterScene();

        // At 2.6 lengths the third loop has passed its middle, so a looping clip sends three times
        // and a single play once.
        game.Run(seconds * 2.6);

        Assert.Equal(times, counter.Calls);
    }

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        /// <summary>
        /// The animator finds this method by the name in the JSON, so the two must be renamed
        /// together.
        /// </summary>
        public void Count() => Calls++;
    }
}
