/*
 * Checks the navigator's stack of views: pushing, popping, the back key, results, pooled
 * parameters and recovery from failures. Requests are queued and run one at a time, and the hooks
 * they call are noted in Script in order. Most tests set up a stack with Open, act on it, then
 * compare the notes and the remaining views. In the view names used here, A and B are pages, P
 * popups and S a system dialog, which is kept outside the ordinary history.
 */
using static Tidelark.Navigation.TransitionType;

namespace Tidelark.Navigation.Tests;

public sealed class SingleNavigationTests : NavigatorTest<SingleNavigation>
{
    [Fact]
    public void PushesQueueUpAndBackgroundTheRoot()
    {
        // The three pushes start together, yet each must reach Ready before the next prepares.
        // Both popups send the root to the background; P1 gets no such call when P2 covers it.
        Host.Await(Task.WhenAll(PushAsync("A"), PushAsync("P1"), PushAsync("P2")));

        Assert.Equal(
            "A.Prepare A.Push A.Show A.Ready A.Background(P1) P1.Prepare P1.Push P1.Show P1.Ready " +
            "A.Background(P2) P2.Prepare P2.Push P2.Show P2.Ready",
            Script.Take());
        Assert.Same(Navigator.popupViewGroup, View("P2").Transform.Parent);
        Assert.Equal(Navigator.popupViewGroup.Size, View("P2").rectTransform!.Size);
        AssertUnlocked();
    }

    [Fact]
    public void AFadeCoversTheScreenAndLocksInputUntilTheViewIsShown()
    {
        Open("A");
        // By the time B prepares, the curtain is opaque and B already counts as the top view.
        Script.At("B.Prepare", () => Assert.Equal((1, true), (Curtain.Alpha, Navigator.IsTopMostView("B"))));
        var push = PushAsync("B", Fade);
        // Pressing the key is what moves the frames on here, so Escape is tried throughout the
        // fade. None of the presses may close a view.
        while (!push.IsCompleted)
        {
            Assert.False(Host.CanReach(View("A").CloseButton!));
            Host.Press(Key.Escape);
        }

        Host.Await(push);
        AssertUnlocked();
        AssertViews("A B");
    }

    [Fact]
    public void PopupsOpenAndCloseWhileTheGameIsPaused()
    {
        Open("A");
        Foundation.Util.PauseTime();
        // A fade on scaled time would never end while paused; the limit of 30 frames turns that
        // into a failure.
        Host.Await(PushAsync("P", Fade), maxFrames: 30);
        Host.Await(Navigator.PopAsync(restoreLast: true, Fade), maxFrames: 30);
    }

    [Fact]
    public void TheBackKeyClosesTheTopViewButNeverASystemDialog()
    {
        Open("A", "P1", "P2", "S");
        var answer = View("P2").WaitForPopAsync();
        // The second press arrives while P2 is still closing and must not go on to close P1. S
        // lies on top and ignores both.
        Host.Press(Key.Escape);
        Host.Press(Key.Escape);

        Assert.Equal(DialogResult.Close, Host.Await(answer));
        Assert.Equal("P2.Hide P2.Pop P2.Gone", Script.Take());

        // With its back key off, P1 swallows the press: neither it nor the page below closes.
        View("P1").SetActiveBackKey(false);
        Host.Press(Key.Escape);
        Host.StepSeconds(1);
        AssertViews("A P1 S");
    }

    [Theory]
    [InlineData("P")]
    [InlineData("S")]
    public void ASecondClickNeverClosesASecondView(string kind)
    {
        Open("A", kind + 1, kind + 2);
        var top = View(kind + 2);
        // The point is taken before closing starts, as the second tap must hit the same place on
        // screen, where the next view's button may now be.
        var button = top.CloseButton!.UiRect.ScreenCenter();
        Host.Tap(button);
        Host.Tap(button);
        // Enter, the click handler and the back key are tried too, all before the first close has
        // finished, and together they count as one.
        Host.Press(Key.Enter);
        top.OnClickClose();
        top.BackKey();
        Host.StepSeconds(1);

        AssertViews($"A {kind}1");
    }

    [Fact]
    public void CloseRequestsMadeWhileTheNavigatorIsBusyCountOnce()
    {
        Open("A", "P1", "P2");
        // The unawaited push keeps the navigator busy, so both close requests arrive while it
        // works. One pop must follow, leaving P1 open.
        _ = PushAsync("S");
        View("P2").OnClickClose();
        View("P2").OnClickClose();
        Host.StepSeconds(2);

        AssertViews("A P1 S");
    }

    [Theory]
    [InlineData(None)]
    [InlineData(Fade)]
    public void TheResultReachesWhoeverAwaitsThePopup(TransitionType transition)
    {
        Open("A", "P");
        var answer = View("P").WaitForPopAsync();
        View("P").SetResult(DialogResult.Cancel);
        // The later result wins, and the awaiter receives it when the popup is popped.
        View("P").SetResult(DialogResult.Ok);
        Host.Await(Navigator.PopAsync(restoreLast: true, transition));

        Assert.Equal(DialogResult.Ok, Host.Await(answer));
    }

    [Fact]
    public void PopToTakesTheUpperViewOfThatNameToo()
    {
        Open("A", "B", "B", "P1", "P2");
        var skipped = View("P1").WaitForPopAsync();
        // The search runs from the top and includes its match: the upper B goes, the lower one
        // stays. Only the last view removed gets Hide and Gone; popups skipped on the way get Pop
        // alone, and their awaiters are cancelled.
        Host.Await(Navigator.PopToAsync("B", restoreLast: true, None));

        Assert.Equal("P2.Pop P1.Pop B.Hide B.Pop B.Gone", Script.Take());
        AssertViews("A B");
        Assert.True(skipped.IsCanceled);

        Host.Await(Navigator.PopToAsync("A", restoreLast: true, None));
        // Popping to the root takes the root as well, and "None" is the name reported for an empty
        // stack.
        Assert.Equal("None", Navigator.GetTopViewName());
    }

    [Fact]
    public void GoingBackToTheRootRestoresIt()
    {
        Open("A", "B", "P");
        // Hides and deactivates the root, so that going back has to restore both states.
        View("A").ForceHide();
        View("A").Owner.SetActive(false);

        Assert.Same(View("A"), Host.Await(Navigator.GoBackRoot<ViewController>(Fade)));
        Assert.Equal("P.Pop B.Pop", Script.Take());
        AssertViews("A");
    }

    [Fact]
    public void RefusedRequestsChangeNothing()
    {
        const string nothingToPop = "Pop 실패 : Pop할 뷰가 존재하지 않는다.";
        Fails<InvalidOperationException>(Navigator.GoBackRoot<ViewController>(None));
        Assert.Equal(nothingToPop, Fails<NavigationException>(Navigator.PopSystemAsync()).Message);

        // A root alone cannot be popped, and S does not count as a view to pop or to search for,
        // although it is open.
        Open("A", "S");
        Assert.Equal(nothingToPop, Fails<NavigationException>(Navigator.PopAsync(true, None)).Message);
        Assert.Equal("Pop 실패 : Push된 뷰-기록이 없다.", Fails<NavigationException>(Navigator.PopToAsync("S", true, None)).Message);
        Assert.Equal("이미 루트 페이지에 있다.", Fails<NavigationException>(Navigator.GoBackRoot<ViewController>(None)).Message);
        Assert.Equal("SingleNavigation", Fails<ArgumentOutOfRangeException>(PushAsync("B", Page)).ParamName);
        // Without a way to despawn, the pop must be refused before S is touched.
        Navigator.Despawn = null;
        Fails<ArgumentNullException>(Navigator.PopSystemAsync());

        // No notes means that each refusal came before any hook ran.
        Assert.Equal("", Script.Take());
        AssertViews("A S");
    }

    /// <summary>
    /// A push that fails before Ready is undone and leaves A on top. At Ready the view is already
    /// open, so P stays even though the caller gets the error.
    /// </summary>
    [Theory]
    [InlineData("A.Background(P)", "A")]
    [InlineData("P.Prepare", "A")]
    [InlineData("P.Push", "A")]
    [InlineData("P.Show", "A")]
    [InlineData("P.Ready", "A P")]
    public void AFailedPushLeavesNoHalfMadeView(string moment, string views)
    {
        Open("A");
        Script.FailAt(moment);

        Assert.Equal(moment, Fails<InvalidDataException>(PushAsync("P", Fade)).Message);
        AssertViews(views);
        // The last letter of the expected views is the top one: "A P" gives P.
        Assert.Equal(views[^1..], Navigator.GetTopViewName());
        // A further push proves that the failure released the queue and the input lock.
        Open("B");
    }

    [Fact]
    public void AMissingTemplateFailsThePushButNotTheNextInLine()
    {
        // The broken push is first in line, and the good one is awaited before its error is looked
        // at, so the queue must move on by itself.
        var (broken, next) = (PushAsync("Missing", Fade), PushAsync("A"));
        Host.Await(next);

        Assert.Equal("Missing", Fails<ContentException>(broken).Message);
        AssertViews("A");
    }

    /// <summary>
    /// The error reaches the caller, but the view is removed all the same, and its awaiter gets a
    /// result and not a cancellation.
    /// </summary>
    [Theory]
    [InlineData("P.Hide")]
    [InlineData("P.Pop")]
    [InlineData("P.Gone")]
    public void AViewIsClosedEvenWhenItsHookFails(string moment)
    {
        Open("A", "P");
        var answer = View("P").WaitForPopAsync();
        Script.FailAt(moment);

        Assert.Equal(moment, Fails<InvalidDataException>(Navigator.PopAsync(true, Fade)).Message);
        AssertViews("A");
        Assert.True(answer.IsCompletedSuccessfully);
        Open("B");
    }

    [Fact]
    public void ParametersReturnToThePoolOnceWhateverHappens()
    {
        var (first, failing) = (Request("A"), Request("Missing"));
        first.Parameters["title"] = "Hello";
        Parameters? borrowed = null;
        // The pool hands out A's own parameters inside its Ready hook, so they were returned
        // before it ran. The hook writes to them as a new borrower would.
        Script.At("A.Ready", () => (borrowed = ParametersPool.Get())["mine"] = 1);
        Host.Await(Navigator.PushAsync<ViewController>(first));
        Fails<ContentException>(Navigator.PushAsync<ViewController>(failing));

        Assert.Equal("Hello", Script.Received["A"]["title"]);
        Assert.Same(first.Parameters, borrowed);
        // "title" is gone because the parameters were cleared on return. "mine" survives, which
        // shows that they were not returned and cleared a second time.
        Assert.Equal(["mine"], borrowed!.Keys);
        // A failed push must give its parameters back too.
        Assert.Same(failing.Parameters, ParametersPool.Get());
    }

    [Fact]
    public void InputStaysLockedWhileAnyTransitionIsOpen()
    {
        // An end without a begin must not count below zero, or the begin that follows would only
        // bring the count back to zero and lock nothing. The push inside Open runs within the
        // outer transition, so the lock holds until that one ends.
        Host.Await(Navigator.EndTransitionAsync(None));
        Host.Await(Navigator.BeginTransitionAsync(None));
        Open("A");
        Assert.False(Host.CanReach(View("A")));

        Host.Await(Navigator.EndTransitionAsync(None));
        Assert.True(Host.CanReach(View("A")));
    }

    [Fact]
    public void DestroyingTheNavigatorCancelsWhatIsUnderWay()
    {
        // One push is under way and the other still queued; destroying the navigator must cancel
        // both, so that no caller waits forever.
        Task[] pushes = [PushAsync("A", Fade), PushAsync("B")];
        Navigator.Owner.Destroy();
        Host.Step(5);

        Assert.All(pushes, push => Assert.True(push.IsCanceled));
    }

    private Task PushAsync(string name, TransitionType transition = None) =>
        Navigator.PushAsync<ViewController>(Request(name, transition));

    /// <summary>
    /// Pushes one view at a time, the last name ending on top, then discards the notes so that a
    /// test sees just what it causes itself.
    /// </summary>
    private void Open(params string[] names)
    {
        foreach (var name in names)
            Host.Await(PushAsync(name));
        Script.Take();
    }
}
