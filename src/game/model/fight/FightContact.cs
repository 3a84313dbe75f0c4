namespace Tidelark.Game;

/// <summary>The rule of the fight: every frame, contact between marker and window fills the gauge and the combo.</summary>
/// <remarks>Filling the gauge notifies its observers from inside a step, so the fight may be over when one returns.</remarks>
public static class FightContact
{
    /// <summary>One frame on the horizontal bar, where the player must be pressing and the gauge never falls.</summary>
    public static ContactPhase Step(FishingViewModel fishing, bool isPressed)
    {
        if (isPressed && !fishing.Fish.IsStealth)
            return Resolve(fishing);

        fishing.Fish.IsCollided = false;
        return ContactPhase.Suspended;
    }

    /// <summary>One frame on the vertical bar, where contact always counts and the fish recovers without it.</summary>
    public static ContactPhase StepWithRecovery(FishingViewModel fishing)
    {
        var phase = Resolve(fishing);
        if (phase == ContactPhase.Ended)
            fishing.Fish.Decrease();
        else if (phase == ContactPhase.Apart)
            fishing.Fish.DecreaseKeep();

        return phase;
    }

    public static bool IsTouching(this ContactPhase phase) => phase is ContactPhase.Began or ContactPhase.Held;

    private static ContactPhase Resolve(FishingViewModel fishing)
    {
        var fish = fishing.Fish;
        var (left, right) = fish.GetPositionBounds();
        var (low, high) = fishing.Tension.GetBounds();
        var wasTouching = fish.IsCollided;
        fish.IsCollided = (low <= left && left <= high) || (low <= right && right <= high);

        if (!fish.IsCollided)
        {
            fishing.Combo.Decrease();
            return wasTouching ? ContactPhase.Ended : ContactPhase.Apart;
        }

        fishing.Combo.Increase();
        if (wasTouching)
            fish.IncreaseKeep();
        else
            fish.Increase();

        return wasTouching ? ContactPhase.Held : ContactPhase.Began;
    }
}
