namespace Veltrane.Engine.Tweens;

/// <summary>Advances the world's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>For shakes, which must not use up the rolls of the game's logic.</summary>
    public RandomSource Random { get; } = new(0);

    public int Count => _tweens.Count(IsPlaying);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested)
                continue;

            try
            {
                if (tween.IsOrphaned)
                    tween.End(isCancelled: true);
                else if (tween.IsActive)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsKilled || tween.IsNested);
    }

    public void Kill(object targetOrId, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!Matches(_tweens[i], targetOrId))
                continue;

            if (complete)
                _tweens[i].Complete();
            else
                _tweens[i].Kill();
        }
    }

    public bool Has(object targetOrId) => _tweens.Exists(tween => Matches(tween, targetOrId));

    /// <summary>Ends all but the tweens of nodes that outlived the scene and those marked to do so themselves.</summary>
    public void EndScene()
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i] is { IsNested: false } and ({ IsOrphaned: true } or { Owner: null, OutlivesScene: false }))
                _tweens[i].End(isCancelled: true);
        }
    }

    private static bool IsPlaying(Tween tween) => tween is { IsActive: true, IsNested: false };

    private static bool Matches(Tween tween, object key) => IsPlaying(tween) && (key.Equals(tween.Target) || key.Equals(tween.Id));
}
