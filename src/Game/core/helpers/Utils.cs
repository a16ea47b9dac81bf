/*
 * Passes straight through to GameUtils.CopyTransforms, so changes to the copying belong there.
 */
namespace Game.GlobalComponent;

public static class Utils
{
    /// <inheritdoc cref="GameUtils.CopyTransforms"/>
    public static void CopyTransforms(Transform ethalon, Transform subject) => GameUtils.CopyTransforms(ethalon, subject);
}
