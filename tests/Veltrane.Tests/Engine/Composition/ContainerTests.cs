/*
 * Has services, a view and message handlers write to one journal, whose order shows what the
 * container and broker did. Bank belongs to the process container and the rest to the scene's, so
 * the first test covers creation across both as well as their ends.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Composition;

public class ContainerTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void Roles_run_in_binding_order_and_a_scene_container_lives_as_long_as_its_scene()
    {
        using var host = new HeadlessHost();
        var process = Container.ForProcess(host.World, new Installer(bind =>
        {
            bind.Instance(_journal);
            bind.WithAllContracts<Bank>();
        }));
        host.World.Scenes.Register("Main", scene =>
        {
            scene.Root.Add(new View());
            process.ForScene(scene, new Installer(bind =>
            {
                // Shop needs Stock, yet is bound before it, so the expected journal tells binding
                // order apart from the order of dependency.
                bind.WithAllContracts<Shop>();
                bind.WithAllContracts<Stock>();
                // Bound as itself alone, Ledger can be injected but never starts, ticks or ends in
                // the journal.
                bind.Self<Ledger>();
                bind.WithAllContracts<Shop>(); // Bound again, as an override does: its roles still run once.
            }));
        });

        host.World.Scenes.Load("Main");
        host.Step();
        Assert.Equal(
            ["Bank start", "view sees Ledger", "Shop start", "Stock start", "Bank tick", "Shop tick", "Stock tick"],
            _journal);

        _journal.Clear();
        host.Restart();
        // Ends run in the reverse of the starts, so Bank outlives the scene services built on it.
        Assert.Equal(["Stock end", "Shop end", "Bank end"], _journal);
    }

    [Fact]
    public void A_message_reaches_those_subscribed_when_it_was_sent_whatever_the_handlers_do()
    {
        using var host = new HeadlessHost();
        var broker = new MessageBroker<int>();
        var leaver = new DisposableBag();
        // The first handler removes one not yet reached, adds another and throws. The journal
        // shows that the removed and the added one both miss this message, while the last is still
        // called.
        broker.Subscribe(_ =>
        {
            leaver.Dispose();
            broker.Subscribe(_ => _journal.Add("latecomer"));
            throw new InvalidOperationException("on purpose");
        });
        broker.Subscribe(_ => _journal.Add("leaver")).AddTo(leaver);
        broker.Subscribe(_ => _journal.Add("stayer"));

        broker.Publish(1);

        Assert.Equal(["stayer"], _journal);
        // The handler's exception goes to the host's errors instead of out of Publish.
        Assert.Single(host.TakeErrors());
    }

    private abstract class Service(List<string> journal) : IInitializable, ITickable, IDisposable
    {
        public List<string> Journal => journal;

        public void Initialize() => journal.Add($"{GetType().Name} start");

        public void Tick() => journal.Add($"{GetType().Name} tick");

        public void Dispose() => journal.Add($"{GetType().Name} end");
    }

    private sealed class Bank(List<string> journal) : Service(journal);

    /// <summary>
    /// The journal is handed on through Bank, so an entry from here also proves that the dependency
    /// was resolved.
    /// </summary>
    private sealed class Stock(Bank bank) : Service(bank.Journal);

    private sealed class Shop(Stock stock) : Service(stock.Journal);

    private sealed class Ledger(Bank bank) : Service(bank.Journal);

    private sealed class View : Component
    {
        [Inject] private Ledger Ledger { get; set; } = null!;

        /// <summary>
        /// This would fail on a null Ledger if injection came after creation.
        /// </summary>
        protected override void OnCreated() => Ledger.Journal.Add("view sees Ledger");
    }
}
