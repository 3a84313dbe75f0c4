/*
 * Lays out one unit per section of the stage each time the strip shows, from the section count,
 * step and stage number in FishingViewModel. Units are pooled in _stages, which grows but doesn't
 * shrink, and are restyled on each show.
 */
using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The strip of the current stage's sections, with the boss last.</summary>
public sealed class StageSectionController : SubViewController
{
    public const float UnitSize = 100;

    public required Template stageUnitTemplate;
    public required UiRect unitContent;
    public required Text stageNumberText;

    [Inject] private readonly FishingViewModel _fishingVm = null!;

    private readonly List<StageUnitController> _stages = [];

    protected override Task OnShowAsync()
    {
        SetupStages();
        return Task.CompletedTask;
    }

    private void SetupStages()
    {
        var count = _fishingVm.StageSectionMax;
        // Clamp throws when its minimum is above its maximum, so StageSectionMax must be at least
        // 1.
        var step = Math.Clamp(_fishingVm.StageSectionStep, 1, count);
        stageNumberText.Value = $"Stage {_fishingVm.StageIndex}";
        unitContent.SizeDelta = new Vector2(count * UnitSize, UnitSize);
        while (_stages.Count < count)
            _stages.Add(stageUnitTemplate.Instantiate(unitContent).Require<StageUnitController>());

        for (var i = 0; i < _stages.Count; i++)
        {
            _stages[i].Owner.SetActiveSafe(i < count);
            _stages[i].SetStyle(i + 1, isBoss: false);
            if (i < step)
                _stages[i].SetClearPoint();
        }

        // Goes after the loop and before SetStayPoint, because SetStyle resets the mark and the
        // scale.
        _stages[count - 1].SetStyle(0, isBoss: true);
        _stages[step - 1].SetStayPoint();
    }
}
