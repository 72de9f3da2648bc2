namespace Brinotak.Game.Motion;

/// <summary>The channel of an object's pictures, which have nothing to save or restore.</summary>
public sealed class ObjectTransformer_Sprite() : ObjectTransformer_Main(TRANSFORMER_TYPE.sprite);
