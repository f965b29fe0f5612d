namespace Quorvel.BattleView;

/// <summary>
/// The health bars of the special enemies. Ordinary ones share a small stock of bars and wait when it is empty; a first-sibling
/// one, such as the boss, always gets a bar of its own.
/// </summary>
public sealed class UIUncommonEnemyHealthGroup : Component
{
    public int maxEntityCount = 3;

    /// <summary>The hidden bar that the others are copies of.</summary>
    internal UIUncommonEnemyHealth _origin = null!;

    private readonly Stack<UIUncommonEnemyHealth> _stockedUI = [];
    private readonly OrderedDictionary<ulong, HealthEntityData> _entities = [];

    /// <summary>A column of bars, which grows downward.</summary>
    public static SceneObject Build()
    {
        var group = new UIUncommonEnemyHealthGroup();
        return Ui.Column("EnemyHealth", UIUncommonEnemyHealth.Build("Bar").Inactive().Capture(out group._origin))
            .Width(400).Gap(4).Set<StackLayout>(column => column.StretchesAcross = false).With(group);
    }

    public bool ContainsEntity(ulong instanceId) => _entities.ContainsKey(instanceId);

    /// <summary>Registers an enemy, in place of any with its id. One without a name gets no bar.</summary>
    public void AddHealthEntity(ulong instanceId, string? nameId, double current, double max, float scale, bool firstSibling)
    {
        if (string.IsNullOrEmpty(nameId))
            return;

        RemoveHealthEntity(instanceId);
        var entity = _entities[instanceId] = new HealthEntityData
        {
            instanceId = instanceId,
            Name = new LocaleString(nameId),
            currentHealth = current,
            maxHealth = max,
            uiLocalScale = new Vector3(_origin.rectTransform.SizeDelta * scale, 0),
            firstSibling = firstSibling,
        };
        entity.LinkUI(firstSibling ? GenerateHealthUI() : PopHealthUI());
    }

    public void UpdateHealth(ulong instanceId, double current) => _entities.GetValueOrDefault(instanceId)?.UpdateHealth(current);

    /// <summary>Forgets an enemy, and hands the free bars to those that wait for one.</summary>
    public void RemoveHealthEntity(ulong instanceId)
    {
        if (_entities.Remove(instanceId, out var removed) && removed.ui is { } bar)
        {
            bar.Object.SetActive(false);
            if (removed.firstSibling)
                bar.Object.Destroy();
            else
                _stockedUI.Push(bar);
        }
        ServeWaiting();
    }

    public void ClearAllEntities()
    {
        foreach (var instanceId in _entities.Keys.ToList())
            RemoveHealthEntity(instanceId);
    }

    public UIUncommonEnemyHealth? PopHealthUI() => _stockedUI.TryPop(out var bar) ? bar : null;

    public UIUncommonEnemyHealth GenerateHealthUI() => _origin.Object.Copy(Object).Require<UIUncommonEnemyHealth>();

    protected override void OnStart()
    {
        for (var i = 0; i < maxEntityCount; i++)
            _stockedUI.Push(GenerateHealthUI());

        // A resumed run registers its enemies before this step.
        ServeWaiting();
    }

    private void ServeWaiting()
    {
        foreach (var (_, entity) in _entities)
        {
            if (entity.ui is null)
                entity.LinkUI(PopHealthUI());
        }
    }

    /// <summary>One registered enemy, and its bar if it has one.</summary>
    public sealed class HealthEntityData
    {
        public ulong instanceId;
        public double currentHealth;
        public double maxHealth;

        /// <summary>The bar's width and height.</summary>
        public Vector3 uiLocalScale;
        public bool firstSibling;
        public UIUncommonEnemyHealth? ui;

        public required LocaleString Name { get; set; }

        public void UpdateHealth(double current)
        {
            currentHealth = current;
            ui?.UpdateHealth(current);
        }

        public void LinkUI(UIUncommonEnemyHealth? bar)
        {
            if (bar is null)
                return;

            ui = bar;
            bar.Object.Name = "UI_" + instanceId;
            bar.InitializeHealth(Name.Content, currentHealth, maxHealth);
            bar.rectTransform.SizeDelta = uiLocalScale.XY;
            bar.Object.SiblingIndex = firstSibling ? 0 : int.MaxValue;
            bar.Object.SetActive(true);
        }
    }
}
