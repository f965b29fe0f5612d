/*
 * Checks that resource bytes and templates are found by case-insensitive paths, and that a
 * template family builds an object from the name left after its prefix.
 */
namespace Quorvel.Engine.Tests;

public class ResourcesTests
{
    [Theory]
    [InlineData("FONTS/lilitaone", true)]
    [InlineData("fonts/../fonts/LilitaOne", false)]
    [InlineData("../global", false)]
    [InlineData("/etc/passwd", false)]
    public void Paths_ignore_case_and_cannot_leave_the_folder(string path, bool found) =>
        Assert.Equal(found, Resources.ReadBytes(path) is not null);

    [Fact]
    public void A_family_serves_the_names_it_knows_and_only_a_required_absence_is_logged()
    {
        using var engine = new TestEngine();
        // The lookup reaches Fruit although the prefix is written with a capital, and the clone's
        // name shows that "Pear" alone was passed on.
        Assert.Equal("Pear(Clone)", Resources.Load<Template>("fruit/Pear")?.Instantiate().Name);
        Assert.Null(Resources.Load<Template>("Fruit/Brick"));
        engine.Step();

        engine.Log.Expect("'Fruit/Brick' is missing");
        Assert.Null(Resources.Require<Template>("Fruit/Brick"));
    }

    [TemplateFamily("Fruit/")]
    private static SceneObject? Fruit(string name) => name == "Pear" ? new SceneObject(name) : null;
}
