/*
 * Checks a tree-shaped history, in which pages are branches and popups are leaves on the branch
 * below them. A test opens a stack of views by name, which also clears the script, then runs one
 * or more operations and compares the hook trace and the surviving views. The trace proves the
 * order of steps and the view list proves the end state, where brackets mark a view that exists
 * but is put away. Failing operations go through Fails, which also checks that the navigator is at
 * rest again.
 */
using static Tidelark.Navigation.TransitionType;

namespace Tidelark.Navigation.Tests;

public sealed class TreeNavigationTests : NavigatorTest<TreeNavigation>
{
    /// <summary>
    /// Both PopAsync and PopToAsync give this message when the history holds no record to pop.
    /// </summary>
    private const string NotInHistory = "Pop 실패 : Push된 뷰-기록이 없다.";

    [Fact]
    public void ABranchIsPutAwayAndComesBackWithItsLeaves()
    {
        Open("A", "P");
        Navigator.Foreground += (name, _) => Script.Note(name, "Event");
        Host.Await(BranchAsync("B"));
        // B is prepared before A is told to step back, and leaf P goes away with its branch
        // without a hook of its own.
        Assert.Equal("B.Prepare A.Background(B) B.Push B.Show B.Ready", Script.Take());
        // The origin is the top-most view, here the leaf P, and not its branch A.
        Assert.Equal("P", Script.Received["B"]["from_view"]);
        AssertViews("(A) (P) B");

        Host.Press(Key.Escape);
        Host.StepSeconds(1);

        Assert.Equal("A.Foregrounding(B) A.Foreground(B) A.Event B.Hide B.Pop B.Gone", Script.Take());
        AssertViews("A P");
        // The button can be reached only if nothing left over from the transition still covers it.
        Assert.True(Host.CanReach(View("P").CloseButton!));
    }

    [Fact]
    public void OnlyTheNewestPopupStaysInThePopupGroup()
    {
        Open("A", "P1", "P2");
        // Opening P2 moves P1 out of the popup group and into the content group; closing P2 moves
        // it back.
        Assert.Same(Navigator.contentViewGroup, View("P1").Transform.Parent);

        Host.Click(View("P2").CloseButton!);
        Host.StepSeconds(1);

        Assert.Equal([View("P1").Transform], Navigator.popupViewGroup.Children);
    }

    [Fact]
    public void PushingWithPopClosesTheBranchButOnlyPutsTheRootAway()
    {
        Open("A", "P");
        Host.Await(BranchAsync("B", pop: true));
        Host.Await(BranchAsync("C", pop: true));
        // P and B are destroyed, but A survives as the root although it has left the history, so
        // popping to it fails.
        AssertViews("(A) C");
        Assert.Equal(NotInHistory, Fails<NavigationException>(Navigator.PopToAsync("A", true, None)).Message);

        Host.Await(Navigator.PopAsync(true, None));
        // Popping C leaves nothing on top, yet the root view still exists and GoBackRoot can bring
        // it back.
        Assert.Equal("", Navigator.GetTopMostViewName());
        Host.Await(Navigator.GoBackRoot<ViewController>(None));
        AssertViews("A");
    }

    [Fact]
    public void ReturningToABranchReusesItsPageAndMovesItUpTheHistory()
    {
        Open("A", "P", "B");
        Host.Await(BranchAsync("A"));
        // A is popped together with its leaf and then pushed again, with no second spawn. The
        // history goes from A, B to B, A, which is why two pops succeed and the third finds no
        // record.
        Assert.Equal("A.Prepare P.Pop A.Pop B.Background(A) A.Push A.Show A.Ready", Script.Take());
        AssertViews("A (B)");

        Host.Await(Navigator.PopAsync(true, None));
        AssertViews("B");
        Host.Await(Navigator.PopAsync(true, None));
        Assert.Equal(NotInHistory, Fails<NavigationException>(Navigator.PopAsync(true, None)).Message);
    }

    [Fact]
    public void PopToCrossesBranchesAndLeavesItsTarget()
    {
        Open("A", "P1", "P2", "B", "P3");
        Host.Await(Navigator.PopToAsync("P1", restoreLast: true, Fade));

        // P3 and B get a bare Pop, since branch A replaces them at once. P2 is popped after A has
        // returned, and it alone reaches "Gone".
        Assert.Equal("P3.Pop B.Pop A.Foregrounding(P2) A.Foreground(P2) P2.Pop P2.Gone", Script.Take());
        AssertViews("A P1");
    }

    [Fact]
    public void GoingBackToTheRootHidesOnlyTheTopBranch()
    {
        Open("A", "P1", "B", "C", "P2");

        Assert.Same(View("A"), Host.Await(Navigator.GoBackRoot<ViewController>(Fade)));
        // B and P1 are out of sight and get just a Pop. P2 and C are on screen, so they hide
        // before they are popped.
        Assert.Equal("B.Pop P1.Pop P2.Hide C.Hide P2.Pop C.Pop A.Foregrounding(C) A.Foreground(C)", Script.Take());
        AssertViews("A");
    }

    [Fact]
    public void ChangingTheBranchKeepsOnlyTheRootBehindIt()
    {
        Open("A", "P1", "B", "C", "P2");
        Host.Await(Navigator.ChangeBranch<ViewController>(Request("D")));
        // The covered views go first, but P2 and C stay until D has been shown, so the screen is
        // not left empty in between.
        Assert.Equal("B.Pop P1.Pop D.Prepare D.Push D.Show P2.Pop C.Pop D.Ready", Script.Take());
        AssertViews("(A) D");

        // Changing to the root reuses it and leaves one record, so a single pop empties the
        // screen.
        Host.Await(Navigator.ChangeBranch<ViewController>(Request("A")));
        AssertViews("A");
        Host.Await(Navigator.PopAsync(true, None));
        AssertViews("");
    }

    [Fact]
    public void RefusedRequestsChangeNothingAndReleaseTheirParameters()
    {
        // A leaf needs a branch to stand on, and nothing is open yet.
        Fails<NavigationException>(Navigator.PushLeafAsync<ViewController>(Request("P")));
        Open("A");
        Assert.Equal("이미 같은 브랜치를 사용중이다.", Fails<NavigationException>(BranchAsync("A")).Message);
        Assert.Equal("이미 루트 페이지에 있다.", Fails<NavigationException>(Navigator.GoBackRoot<ViewController>(None)).Message);
        Assert.Equal(NotInHistory, Fails<NavigationException>(Navigator.PopToAsync("A", true, None)).Message);

        // B is started but not awaited, so the three requests after it meet a busy navigator.
        var (running, late) = (BranchAsync("B"), Request("Game"));
        Task[] refused = [Navigator.PopAsync(true, None), BranchAsync("C"), Navigator.ChangeSceneAsync(late)];
        // The pool hands back the very instance the refused request carried, which shows that the
        // refusal released it.
        Assert.Same(late.Parameters, ParametersPool.Get());
        Assert.True(Navigator.IsTopMostView("A"));
        Host.Await(running);

        // This waits until B has landed, because Fails also requires the navigator to be at rest.
        Assert.All(refused, task => Assert.Equal("다른 작업중이다.", Fails<NavigationException>(task).Message));
        AssertViews("(A) B");
    }

    /// <summary>
    /// Each row names the page to push, the moment that throws, whether the old branch is popped,
    /// and the views left. A failure before the old branch is given up keeps B and P. With pop, a
    /// failed C.Show falls back to A, while an error in P.Pop comes late enough for C to stay.
    /// </summary>
    [Theory]
    [InlineData("C", "C.Prepare", false, "(A) B P")]
    [InlineData("C", "C.Show", false, "(A) B P")]
    [InlineData("C", "C.Show", true, "A")]
    [InlineData("A", "A.Push", false, "(A) B P")]
    [InlineData("C", "P.Pop", true, "(A) C")]
    public void AFailedPushLeavesAWholeBranchOnScreen(string page, string moment, bool pop, string views)
    {
        Open("A", "B", "P");
        Script.FailAt(moment);

        Assert.Equal(moment, Fails<InvalidDataException>(BranchAsync(page, pop)).Message);
        AssertViews(views);
        // The last letter of the expected text is the view on top, for example P in "(A) B P".
        Assert.Equal(views[^1..], Navigator.GetTopMostViewName());
        // One more push proves that the failure did not block the navigator.
        Open("D");
    }

    [Fact]
    public void AFailedChangeOfBranchStaysOnTheOldOne()
    {
        Open("A", "B", "C");
        Fails<ContentException>(Navigator.ChangeBranch<ViewController>(Request("Missing", Fade)));
        // B is already gone, because the covered branches are popped before the new one is
        // spawned; C is still on screen and sits right above A.
        AssertViews("(A) C");

        Host.Await(Navigator.PopAsync(true, None));
        AssertViews("A");
    }

    [Fact]
    public void ASceneChangeReportsItsProgressAndWhereItCameFrom()
    {
        ScriptedScene.Register(Script, "Entry", rootView: null);
        ScriptedScene.Register(Script, "Game", rootView: "C");
        Host.Await(Navigator.ChangeSceneAsync(Request("Entry")));
        Open("A", "B", "P");
        Navigator.LoadingStepper = new Stepper(Script);

        Host.Await(Navigator.ChangeSceneAsync(Request("Game", Fade)));

        // The number of loading steps depends on the load, so the pattern asks for one or more.
        // The old views are popped before loading starts, and the scene's root view is prepared
        // after it finishes.
        Assert.Matches(@"^A.Pop P.Pop B.Pop Load.Start (Load.Step )+Game.Initialize Load.Finish C.Prepare ", Script.Take());
        Assert.Equal(("None", ""), (Script.Received["Entry"]["from_view"], Script.Received["Entry"]["prev_scene"]));
        // P is still named as the origin although it was popped before the scene loaded.
        Assert.Equal(("P", "Entry"), (Script.Received["C"]["from_view"], Script.Received["C"]["prev_scene"]));
        Open("D");
        Assert.Same(View("C"), Host.Await(Navigator.GoBackRoot<ViewController>(None)));
    }

    private Task BranchAsync(string name, bool pop = false) =>
        Navigator.PushBranchAsync<ViewController>(Request(name, Fade), pop);

    /// <summary>Opens popups as leaves and pages as branches; the first page is the root.</summary>
    private void Open(params string[] names)
    {
        // An empty top-most name means that nothing is open, so the first page becomes the root.
        // Open("A", "P", "B") thus pushes root A, leaf P on it and branch B.
        foreach (var name in names)
        {
            Host.Await(
                name[0] == 'P' ? Navigator.PushLeafAsync<ViewController>(Request(name))
                : Navigator.GetTopMostViewName() == "" ? Navigator.PushRootAsync<ViewController>(Request(name))
                : BranchAsync(name));
        }
        // Clears the trace so that a test sees just the hooks of its own operations.
        Script.Take();
    }

    private sealed class Stepper(Script script) : ILoadingStepper
    {
        public void StartLoading() => script.Note("Load", "Start");

        public void SetLoadingStep(float progress) => script.Note("Load", "Step");

        public void FinishLoading() => script.Note("Load", "Finish");
    }
}
