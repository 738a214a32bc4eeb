/*
 * Checks the two singleton bases. Singleton only adopts an instance that somebody else creates,
 * while SingletonResurces first looks for one in the scene and otherwise builds it from the
 * template registered under the class name. Each test starts its own host and calls Fresh.Run
 * before touching Instance, because the instances are held statically and would otherwise carry
 * over between tests.
 */
using Orvane.Helper.Singleton;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Singletons;

public sealed class Language : Singleton<Language> { }

public sealed class Effects : SingletonResurces<Effects>
{
    public int made;
}

public sealed class SingletonTests
{
    [Fact]
    public void The_first_instance_is_the_one_and_a_second_destroys_itself()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();
        var first = new GameObject("a").AddComponent<Language>();

        // The second instance logs its error and is gone after the step, while the first keeps its
        // place. The log is opened before either is made so that it catches the message.
        var second = new GameObject("b").AddComponent<Language>();
        host.Step();

        Assert.Same(first, Language.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Contains("error: [Singleton] trying to instantiate a second instance of singleton class.", log.All);
    }

    [Fact]
    public void Instance_finds_one_made_earlier_and_a_later_one_takes_over_once_it_is_gone()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // Reading Instance with nothing in the scene gives null for this kind of singleton and
        // creates nothing.
        Assert.Null(Language.Instance);
        Assert.False(Language.IsInitialized);

        var first = new GameObject("a").AddComponent<Language>();
        Assert.Same(first, Language.Instance);
        // DestroyImmediate takes effect at once, so IsInitialized is already false without a step
        // in between.
        EngineObject.DestroyImmediate(first.gameObject);
        Assert.False(Language.IsInitialized);

        // A new scene's instance takes the place of the destroyed one.
        var next = new GameObject("b").AddComponent<Language>();
        // The step gives a wrongly rejected instance time to be destroyed before the check.
        host.Step();
        Assert.False(next.IsDestroyed);
        Assert.Same(next, Language.Instance);
    }

    [Fact]
    public void A_resource_singleton_is_made_from_the_template_named_after_its_class()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var builds = 0;
        Templates.Register("Effects", () =>
        {
            builds++;
            var root = new GameObject("effects root");
            // The flag is set inside the template, so the instance already carries it when the
            // scene load below would otherwise take it away.
            root.AddComponent<Effects>().dontDestory = true;
            return root;
        });

        var instance = Effects.Instance!;

        Assert.Same(instance, Effects.Instance);
        Assert.Equal(1, builds);
        // The made object ends up with the class name, not the "effects root" its template gave
        // it.
        Assert.Equal("Effects", instance.gameObject.name);
        Assert.True(Effects.IsInitialized);

        SceneManager.Register("next", () => { });
        SceneManager.LoadScene("next");
        host.Step();
        Assert.True(EngineObject.Alive(instance));
        Assert.Same(instance, Effects.Instance);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void One_in_the_scene_is_used_even_when_inactive()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var go = new GameObject("placed");
        // Switched off before the component is added, so it has to be found by a search that
        // includes inactive objects. No template is registered here, so it cannot have been built.
        // Being found also renames the object from "placed" to "Effects".
        go.SetActive(false);
        var placed = go.AddComponent<Effects>();

        Assert.Same(placed, Effects.Instance);
        Assert.Equal("Effects", go.name);
    }

    [Fact]
    public void After_being_disabled_it_is_looked_up_again_or_made_anew()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Templates.Register("Effects", () => { var go = new GameObject("fx"); go.AddComponent<Effects>(); return go; });
        var first = Effects.Instance!;

        // Disabling clears IsInitialized, but the object is still there, so the next read finds
        // the same one. Once it is destroyed there is nothing to find, and the next read runs the
        // template again.
        first.gameObject.SetActive(false);
        Assert.False(Effects.IsInitialized);
        Assert.Same(first, Effects.Instance);

        EngineObject.DestroyImmediate(first.gameObject);
        var second = Effects.Instance!;
        Assert.NotSame(first, second);
        Assert.True(EngineObject.Alive(second));
    }

    [Fact]
    public void Without_a_template_there_is_no_instance_until_one_is_registered()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();

        Assert.Null(Effects.Instance);
        // A failed lookup is not remembered: the same property succeeds as soon as a template
        // exists.
        Assert.Contains("error: no template named \"Effects\"", log.All);

        Templates.Register("Effects", () => { var go = new GameObject("fx"); go.AddComponent<Effects>(); return go; });
        Assert.NotNull(Effects.Instance);
    }
}
