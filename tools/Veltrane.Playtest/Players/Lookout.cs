using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Playtest.Players;

/// <summary>Keeps a player's picture of the enemy, and says whom to shoot next.</summary>
internal sealed class Lookout
{
    /// <summary>Farther from the aircraft than this, a shot is left for later.</summary>
    private const float SureRange = 150f;

    private const float DegreesTurnedInASecond = 90f;

    /// <summary>What the eye meets nearer to a target than this is its own hull, or within a blast of it.</summary>
    private const float HiddenByMoreThan = 4.5f;

    /// <summary>How far beside an enemy behind cover it looks for ground to aim at, nearest first.</summary>
    private static readonly float[] BesideCover = [2.5f, 4f];

    private readonly OrderedDictionary<IUnitMoveUseCase, Contact> _contacts = [];
    private readonly TestGame _game;
    private readonly IUnitsDatabase _units;
    private readonly float _reaction;

    public Lookout(TestGame game, float reaction)
    {
        (_game, _units, _reaction) = (game, game.Get<IUnitsDatabase>(), reaction);
        game.Teams.OnUnitRemoved += unit =>
        {
            if (_contacts.Remove(unit, out var contact))
                contact.Forget();
        };
    }

    public IEnumerable<Contact> Contacts => _contacts.Values.Where(contact => contact.IsNoticed);

    private Node Eye => _game.Camera.Camera.Node;

    public void Observe()
    {
        foreach (var enemy in _game.Enemies)
        {
            if (!_contacts.TryGetValue(enemy, out var contact))
                _contacts[enemy] = contact = new(enemy, _units.GetConfigByTypeRed(enemy.UnitType)!, _reaction);
            contact.Observe();
        }
    }

    /// <summary>
    /// The enemy in clear view whose death spares the most harm for the time that it takes. Failing that, one that
    /// waits behind cover, with its <see cref="Contact.AimOffset"/> set to open ground beside it that a blast can reach.
    /// </summary>
    public Contact? ChooseTarget(Weapon gun)
    {
        Contact[] ranked =
        [
            .. Contacts
                .Where(contact => contact.HealthToTake > 0f)
                .OrderByDescending(contact => contact.Menace / (4f + SecondsToArrive(contact)) / SecondsToKill(contact, gun)),
        ];
        foreach (var contact in ranked)
            contact.AimOffset = Vector3.Zero;
        if (Array.Find(ranked, contact => IsInView(contact.PositionIn(gun.FlightSeconds))) is { } seen)
            return seen;

        foreach (var contact in ranked)
        {
            if (OpenGroundBeside(contact.PositionIn(gun.FlightSeconds)) is { } offset)
            {
                contact.AimOffset = offset;
                return contact;
            }
        }

        return null;
    }

    /// <summary>The enemies that will then be within a radius of a target, with their distances from it.</summary>
    public IEnumerable<(Contact Contact, float Distance)> Around(Contact target, float radius, float inSeconds) => Contacts
        .Select(contact => (contact, Distance: Vector3.Distance(contact.PositionIn(inSeconds), target.PositionIn(inSeconds))))
        .Where(neighbour => neighbour.Distance <= radius);

    public float SecondsToArrive(Contact contact)
    {
        var way = Vector3.Distance(contact.Position, _game.Location.DefenseTagetPosition.Position);
        return MathF.Max(0f, way - contact.Config.AttackDistance) / contact.Config.MoveSpeed;
    }

    private float SecondsToKill(Contact contact, Weapon gun) => 1f
        + Vector3.Angle(Eye.Forward, contact.Position - Eye.Position) / DegreesTurnedInASecond
        + contact.HealthToTake / gun.Damage * gun.SecondsBetweenShots / 2f;

    private Vector3? OpenGroundBeside(Vector3 point)
    {
        foreach (var distance in BesideCover)
        {
            for (var bearing = 0; bearing < 8; bearing++)
            {
                var angle = bearing * MathF.Tau / 8f;
                var offset = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * distance;
                if (IsInView(point.Flat + offset))
                    return offset;
            }
        }

        return null;
    }

    private bool IsInView(Vector3 point) => Vector3.Distance(Eye.Position, point) < SureRange
        && !(_game.World.Physics.Linecast(Eye.Position, point, out var hit, ignoreTriggers: true)
            && Vector3.Distance(hit.Point, point) > HiddenByMoreThan);
}
