/*
 * Checks how the navigator replaces one scene with another, including changes that overlap or
 * fail. Scripted scenes and views note each moment in Script as "Name.Moment"; a test can hook a
 * moment with At or make it throw with FailAt, then compare the notes in order. Host, Navigator,
 * Curtain and the assertion helpers come from the base class.
 */
namespace Tidelark.Navigation.Tests;

public sealed class SceneChangeTests : NavigatorTest<SingleNavigation>
{
    public SceneChangeTests()
    {
        ScriptedScene.Register(Script, "Entry", rootView: "A");
        ScriptedScene.Register(Script, "Game", rootView: "B");
    }

    [Fact]
    public void AChangeReplacesAllButTheSystemDialogsAndPassesItsParametersOn()
    {
        Host.Await(ChangeAsync("Entry"));
        // Keeps the popup's pending answer: a scene change must cancel it, as nobody chose a
        // result.
        var answer = Host.Await(Navigator.PushAsync<PopupController>(Request("P")))!.WaitForPopAsync();
        Host.Await(Navigator.PushAsync<ViewController>(Request("S")));
        // Empties the notes, so that the expected text below starts with the change itself.
        Script.Take();

        var request = Request("Game", TransitionType.Fade);
        request.Parameters["stage"] = 3;
        Script.At("Game.Finish", AssertUnlocked);
        Host.Await(Navigator.ChangeSceneAsync(request));

        Assert.Equal("P.Pop A.Pop Game.Initialize B.Prepare B.Push B.Show B.Ready Game.Finish", Script.Take());
        // The same parameters reach both the new scene and its root view.
        Assert.Equal((3, 3), (Script.Received["Game"]["stage"], Script.Received["B"]["stage"]));
        Assert.True(answer.IsCanceled);
        AssertViews("S B");
    }

    [Theory]
    [InlineData("Entry.Initialize")]
    [InlineData("A.Prepare")]
    [InlineData("A.Push")]
    [InlineData("A.Ready")]
    [InlineData("Entry.Finish")]
    public void ARootViewMayAskForTheNextSceneAtAnyMoment(string moment)
    {
        Task second = null!;
        // The hook stores the task and does not wait for it, since the first change is still
        // running at that moment.
        Script.At(moment, () => second = ChangeAsync("Game"));
        // From the old root's removal until the new one is ready, the curtain stays opaque and the
        // back key locked, so the join between two changes is never seen.
        foreach (var covered in (string[])["A.Pop", "Game.Initialize", "B.Ready"])
            Script.At(covered, () => Assert.Equal((1, true), (Curtain.Alpha, Navigator.IsBackKeyLocked)));

        Host.Await(ChangeAsync("Entry"));
        Host.Await(second);

        AssertUnlocked();
        AssertViews("B");
    }

    [Fact]
    public void APushMadeWhileTheSceneInitialisesDoesNotWaitForIt()
    {
        Task push = null!;
        Script.At("Game.Initialize", () => push = Navigator.PushAsync<ViewController>(Request("S")));
        // The push must already be complete when the scene finishes. If it queued behind the
        // change, it would still be pending here.
        Script.At("Game.Finish", () => Assert.True(push.IsCompletedSuccessfully));
        Host.Await(ChangeAsync("Game"));
        AssertUnlocked();
    }

    /// <summary>
    /// What remains depends on the moment. A failing A.Pop still ends with B open, a failure while
    /// the scene or B is being built leaves no view, and one in Game.Finish comes after B is up and
    /// keeps it.
    /// </summary>
    [Theory]
    [InlineData("A.Pop", "B")]
    [InlineData("Game.Initialize", "")]
    [InlineData("B.Show", "")]
    [InlineData("Game.Finish", "B")]
    public void AFailedChangeLiftsTheCurtainAndAllowsAnother(string moment, string views)
    {
        Host.Await(ChangeAsync("Entry"));
        Script.FailAt(moment);

        Assert.Equal(moment, Fails<InvalidDataException>(ChangeAsync("Game")).Message);
        AssertViews(views);
        // A second change succeeds only if the failure left no lock or queue entry behind.
        Host.Await(ChangeAsync("Entry"));
        AssertViews("A");
    }

    [Fact]
    public void AnUnknownSceneIsNamedInTheError() =>
        Assert.Contains("Nowhere", Fails<ContentException>(ChangeAsync("Nowhere")).Message);

    [Fact]
    public void ScenesOpenedDirectlyStartThemselvesAndBootstrapOnce()
    {
        Scenes.Register(new SceneTemplate("Bootstrap", new Template("Boot", _ => Script.Note("Bootstrap", "Load"))));
        var direct = new SceneTemplate("Direct", new Template("Direct", root =>
        {
            root.Add(new ScriptedScene(Script, rootView: "A"));
            // InitSceneController starts a scene that was opened without the navigator. The first
            // opening loads Bootstrap beforehand; the second must not load it again.
            root.Add(new InitSceneController());
        }));
        for (var i = 0; i < 2; i++)
        {
            Scenes.Open(direct);
            Host.Step(5);
        }

        Assert.Equal("Bootstrap.Load Direct.Initialize Direct.Finish Direct.Initialize Direct.Finish", Script.Take());
    }

    private Task ChangeAsync(string scene) => Navigator.ChangeSceneAsync(Request(scene, TransitionType.Fade));
}
