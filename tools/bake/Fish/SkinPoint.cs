using Tidelark.Game;

namespace Tidelark.Bake;

/// <summary>The place on a fish that one pixel of its skin covers.</summary>
/// <param name="View">Where it is in the fish's usual picture: from the side, or for a ray from above.</param>
/// <param name="Flat">Where it is on the skin laid out flat, so that spots stay round over the back.</param>
/// <param name="Level">-1 on the belly, 1 on the back, and beyond on the fins.</param>
internal readonly record struct SkinPoint(FishPart Part, float U, float V, Vector2 View, Vector2 Flat, float Level);
