using System.Numerics;
using HairSalon.Platform.Core;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Tests.UI;

/// <summary>A decoration that lets every touch through.</summary>
sealed class RefuseAllHits : Behaviour, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint) => false;
}
