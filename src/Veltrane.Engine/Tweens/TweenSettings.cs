namespace Veltrane.Engine.Tweens;

/// <summary>Settings chained onto a new tween.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.Ease, tween.Overshoot) = (ease, overshoot);
            return tween;
        }

        public T WithEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays several times, each from the start.</summary>
        public T Loop(int count = Tween.Forever)
        {
            tween.Loops = count < 0 ? Tween.Forever : Math.Max(1, count);
            return tween;
        }

        /// <summary>Plays there and back; each way counts as one loop.</summary>
        public T Yoyo(int count = Tween.Forever)
        {
            tween.IsYoyo = true;
            return tween.Loop(count);
        }

        /// <summary>Runs in real time, also during a pause.</summary>
        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        /// <summary>A second key for <see cref="Tween.KillAll"/>, beside the target.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Names what the tween changes, for <see cref="Tween.KillAll"/>. It dies with a node or component.</summary>
        public T On(object target)
        {
            tween.Target = target;
            tween.Owner = target as IDestructible ?? tween.Owner;
            return tween;
        }

        /// <summary>Makes the tween die with a node, without making that its target.</summary>
        public T Link(Node owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Lets a tween that has no node go on through scene loads.</summary>
        public T AcrossScenes()
        {
            tween.OutlivesScene = true;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>When the tween ends in any way, after completing too.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
