namespace Quorvel.Data;

// What the player pays with.
public sealed partial class User
{
    private double _dExp;
    private double _dTotalExp;
    private double _dGem;
    private double _dRelic;
    private int _iBlueGem;
    private int _iRaidTickets;

    /// <summary>Experience to spend. Every rise is added to <see cref="TotalExp"/> too.</summary>
    public double Exp
    {
        get => _dExp;
        set
        {
            _dTotalExp += Math.Max(0, value - _dExp);
            Change(ref _dExp, value);
        }
    }

    public double TotalExp => _dTotalExp;

    public double Gem { get => _dGem; set => Change(ref _dGem, value); }

    public double Relic { get => _dRelic; set => Change(ref _dRelic, value); }

    public int BlueGem { get => _iBlueGem; set => Change(ref _iBlueGem, value); }

    public int RaidTickets { get => _iRaidTickets; set => Change(ref _iRaidTickets, Math.Max(0, value)); }

    public double GetBalance(Currency currency) => currency switch
    {
        Currency.Exp => Exp,
        Currency.Gem => Gem,
        Currency.Relic => Relic,
        _ => 0,
    };

    /// <summary>Gives an amount of a currency, or takes it when the amount is negative.</summary>
    public void AddBalance(Currency currency, double amount)
    {
        switch (currency)
        {
            case Currency.Exp:
                Exp += amount;
                break;
            case Currency.Gem:
                Gem += amount;
                break;
            case Currency.Relic:
                Relic += amount;
                break;
        }
    }
}
