/*
 * Wraps the Tween factories with a getter and setter for one property of the node, then calls On,
 * which makes the node both target and owner. The getter runs when the tween begins, so a delayed
 * or sequenced tween starts from the value found then.
 */
namespace Veltrane.Engine.Tweens;

/// <summary>Tweens of a node's transform. Each has the node as its target and dies with it.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, position, duration).On(node);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, scale, duration).On(node);

        public ValueTween<Vector3> ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> RotateTo(Quaternion rotation, float duration) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, rotation, duration).On(node);

        // Ten swings a second over 0.5 seconds make 5 swings, and a very short punch still makes
        // one.
        public Tween PunchScale(Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
            Tween.Punch(() => node.LocalScale, value => node.LocalScale = value, strength, duration, vibrato, elasticity).On(node);

        public Tween PunchScale(float strength, float duration, int vibrato = 10, float elasticity = 1f) =>
            node.PunchScale(new Vector3(strength), duration, vibrato, elasticity);

        // Reaches playing tweens made elsewhere too, if their target or id equals the node.
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);
    }
}
