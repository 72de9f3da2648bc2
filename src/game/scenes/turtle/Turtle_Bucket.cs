namespace Brinotak.Game.Scenes.Turtle;

/// <summary>
/// The bucket from which the pelican is fed. It needs an object generator plugin with a pool of <see
/// cref="Common_ObjectFood"/>, and <c>_jellies</c>.
/// </summary>
public sealed class Turtle_Bucket : Food_Bucket;
