namespace Tidelark.Navigation;

/// <summary>A request that breaks one of the navigator's rules. Nothing has changed when it is raised.</summary>
public sealed class NavigationException(string message) : Exception(message)
{
    internal static NavigationException NothingToPop() => new("Pop 실패 : Pop할 뷰가 존재하지 않는다.");

    internal static NavigationException NotInHistory() => new("Pop 실패 : Push된 뷰-기록이 없다.");

    internal static NavigationException AlreadyAtRoot() => new("이미 루트 페이지에 있다.");

    internal static NavigationException Busy() => new("다른 작업중이다.");

    internal static NavigationException SameBranch() => new("이미 같은 브랜치를 사용중이다.");

    internal static NavigationException NoOpenBranch() => new("열린 브랜치가 없다.");
}
