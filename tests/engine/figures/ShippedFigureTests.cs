/*
 * Runs through the shipped figures, animator controllers and posed pictures to prove that they
 * load and can be used. The first two tests find their subjects by listing what exists, so newly
 * added content is covered without a change here. The third plays one particular controller and
 * records its shots through a component on the same object.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class ShippedFigureTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    // Drawings are read only when first painted, so a misspelt part, slot or colour would otherwise wait for a player to find it.
    [Fact]
    public void Every_figure_can_be_dressed_posed_and_painted()
    {
        // Only a thrown exception matters here, not the pixels, so a tiny surface is enough.
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        foreach (var figure in Figure.All())
        {
            // Catching the exception lets the assertion name the figure that failed; the figures
            // after it are not tried.
            var failure = Record.Exception(() =>
            {
                figure.Pose().Paint(surface.Canvas);
                foreach (var clip in figure.Rig.Clips.Values)
                    figure.Pose(clip, 0.5f).Paint(surface.Canvas);
            });
            Assert.True(failure is null, $"{figure.Name}: {failure?.Message}");
        }
    }

    [Fact]
    public void Every_catalogued_controller_and_posed_picture_loads()
    {
        var files = Resources.List("Animators", ".json").Concat(Resources.List("UI", ".json"));
        // Cuts each path at its last slash, so "UI/Shop/a.json" gives "UI/Shop", and visits a
        // folder once however many files it holds.
        foreach (var folder in files.Select(file => file[..file.LastIndexOf('/')]).Distinct())
        {
            foreach (var name in FolderCatalogue.Entries(folder, "variants").Keys)
                Assert.NotNull(Resources.Load<AnimatorController>($"{folder}/{name}"));
            foreach (var name in FolderCatalogue.Entries(folder, "posed").Keys)
                Assert.Equal(name, Resources.Load<Picture>($"{folder}/{name}")?.Name);
        }
    }

    [Fact]
    public void Twin_pistols_fire_in_turn_whether_the_shots_come_fast_or_slowly()
    {
        var (muzzles, animator) = (new Muzzles(), new Animator("Animators/Player/1300000000"));
        new SceneObject("Kevin").With(muzzles, animator).EnterScene();
        // With 3 frames the next trigger follows closely on the last, and with 60 it comes much
        // later; the turn must pass on in both cases.
        foreach (var frames in new[] { 3, 3, 60, 60 })
        {
            animator.SetTrigger("Attack");
            engine.Step(frames);
        }
        Assert.Equal([2, 1, 2, 1], muzzles.Shots);
    }

    private sealed class Muzzles : Component
    {
        public List<int> Shots { get; } = [];

        /// <summary>
        /// Nothing in this class calls it: the shot numbers come in while the engine steps the
        /// animator.
        /// </summary>
        public void OnMuzzleEffect(int shotNum) => Shots.Add(shotNum);
    }
}
