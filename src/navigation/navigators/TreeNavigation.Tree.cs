using Tidelark.Foundation;

namespace Tidelark.Navigation;

public partial class TreeNavigation
{
    /// <summary>A page, at the bottom, and the leaves opened over it.</summary>
    public sealed class Branch(string name) : Stack<ViewDescription>
    {
        public string Name { get; } = name;

        internal ViewDescription? Top => TryPeek(out var top) ? top : null;

        internal ViewDescription? Page => this.LastOrDefault();
    }

    /// <summary>The open branches by name, and the order in which they were opened.</summary>
    public sealed class Tree : Dictionary<string, Branch>
    {
        public Branch? Root { get; set; }

        /// <summary>The branch on screen.</summary>
        public Branch? TopBranch { get; set; }

        public Stack<string> BranchHistory { get; } = new();

        /// <summary>The branch of that name, added empty when there is none.</summary>
        public Branch GetBranch(string name)
        {
            if (!TryGetValue(name, out var branch))
                Add(name, branch = new Branch(name));
            return branch;
        }

        /// <summary>Every branch but the root.</summary>
        public List<Branch> GetBranches() => Values.FindAll(branch => branch != Root);

        /// <summary>Forgets every branch but the root.</summary>
        public void ClearBranch()
        {
            Clear();
            if (Root is not null)
                Add(Root.Name, Root);
        }

        public void Deinit()
        {
            Clear();
            BranchHistory.Clear();
            Root = TopBranch = null;
        }

        public string GetTopViewName() => TopBranch?.Top?.Name ?? ViewDescription.NoView;

        public bool IsEmptyOpenedView() => TopBranch?.Top is null;

        public void TryRemoveBranchHistory(string name) => BranchHistory.Remove(name);

        /// <summary>Takes the top entry off; when that empties its branch, the one opened before it comes on top.</summary>
        public (ViewDescription Popped, ViewDescription? Next) PopFromTopBranch()
        {
            var branch = TopBranch ?? throw new InvalidOperationException("No branch is open.");
            var popped = branch.Pop();
            if (branch.Count == 0)
            {
                RemoveBranch(branch);
                SetHistory([.. BranchHistory]);
            }
            return (popped, TopBranch?.Top);
        }

        /// <summary>The entries in the order in which repeated pops would take them.</summary>
        internal IEnumerable<ViewDescription> InPopOrder() => BranchHistory.Distinct().SelectMany(name => this[name]);

        internal void RemoveBranch(Branch branch)
        {
            Remove(branch.Name);
            if (Root == branch)
                Root = null;
        }

        /// <summary>Replaces the history by those of the names that still have a branch, and puts the newest on top.</summary>
        internal void SetHistory(string[] newestFirst)
        {
            BranchHistory.Clear();
            foreach (var name in newestFirst.Where(ContainsKey).Reverse())
                BranchHistory.Push(name);
            TopBranch = BranchHistory.TryPeek(out var newest) ? this[newest] : null;
        }
    }
}
