using HairSalon.Game;

namespace Game.Tests.Strip;

/// <summary>An applicator with no target: it only follows the finger, so strip tests see the drag and nothing else.</summary>
public sealed class PlainApplicator : ItemUser
{
}
