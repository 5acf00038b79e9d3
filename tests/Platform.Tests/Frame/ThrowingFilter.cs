using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.Frame;

/// <summary>A hit filter with a bug in it.</summary>
sealed class ThrowingFilter : Behaviour, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint) => throw new InvalidOperationException("filter broke");
}
