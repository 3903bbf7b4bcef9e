using Strivo.Game.Economy.Shop;
using System.Globalization;
using Strivo.Game.Core.Rosters;
using Strivo.Game.Core.State;
using Strivo.Game.Core.Stats;

namespace Strivo.Game.Economy.Skills;

/// <summary>
/// The customization's skill panel: the attack, speed and stamina of the footballer it shows, each raised by 10 for
/// <see cref="UniversalPlayerConstants.updatePrice"/> coins up to 100. Skills belong to one footballer of one team, so the
/// next footballer keeps his own.
/// </summary>
public sealed class UniquePlayerCustomizationMenuListener : Component
{
    public const float Highest = 100;
    public const float Step = 10;
    public const float FillDelay = 0.4f;

    public const string Attack = "Attack";
    public const string Speed = "Speed";
    public const string Stamina = "Stamina";

    internal UiText playerName = null!;
    internal UiText player_current_attackValue = null!;
    internal UiText player_current_speedValue = null!;
    internal UiText player_current_staminaValue = null!;
    internal UiImage AttackBar = null!;
    internal UiImage SpeedBar = null!;
    internal UiImage StaminaBar = null!;
    internal UiButton addAttack = null!;
    internal UiButton addSpeed = null!;
    internal UiButton addStamina = null!;

    /// <summary>The skill of the last upgrade.</summary>
    public string? cur_Skills { get; private set; }

    /// <summary>Loads the shown footballer's skills; the bars start from empty and fill a moment later.</summary>
    public void loadInitialPlayerSkills()
    {
        // Speed and stamina first: they refresh the team name that attack's key also needs.
        UniversalPlayerConstants.getSpeed();
        UniversalPlayerConstants.getStamina();
        UniversalPlayerConstants.getAttack();
        AttackBar.FillAmount = SpeedBar.FillAmount = StaminaBar.FillAmount = 0;
        var index = UniversalPlayerConstants.playerIndex;
        playerName.Value = PlayerDataManager.instance() is { } rosters && index < rosters.curTeam.playerNames.Length
            ? rosters.curTeam.playerNames[index].name.ToUpperInvariant()
            : "";
        ShowValues();
        CancelCalls(loadSkillsInStyle);
        CallAfter(FillDelay, loadSkillsInStyle);
    }

    /// <summary>Shows and saves the loaded skills; a skill at 100 can be raised no more.</summary>
    public void loadSkillsInStyle()
    {
        ShowValues();
        AttackBar.FillAmount = Math.Min(1, UniversalPlayerConstants.PLAYER_ATTACK_VALUE / Highest);
        SpeedBar.FillAmount = Math.Min(1, UniversalPlayerConstants.PLAYER_SPEED_VALUE / Highest);
        StaminaBar.FillAmount = Math.Min(1, UniversalPlayerConstants.PLAYER_STAMINA_VALUE / Highest);
        UniversalPlayerConstants.setStamina();
        UniversalPlayerConstants.setAttack();
        UniversalPlayerConstants.setSpeed();
        UniversalPlayerConstants.setTotalPerformance();
        Prefs.Save();
    }

    public void AttackUpgrade() => improveSkillsButtonClicked(Attack);

    public void SpeedUpgrade() => improveSkillsButtonClicked(Speed);

    public void StaminaUpgrade() => improveSkillsButtonClicked(Stamina);

    /// <summary>Raises a skill by 10 for the price; short of coins the insufficient-funds menu opens, even for a skill at its top.</summary>
    public void improveSkillsButtonClicked(string skill)
    {
        if (skill is not (Attack or Speed or Stamina))
        {
            return;
        }

        cur_Skills = skill;
        var price = UniversalPlayerConstants.updatePrice;
        if (GameConstants.getCoins() < price)
        {
            CoinPurchase.AskForCoins(price);
            return;
        }

        if (ValueOf(skill) >= Highest || !CoinPurchase.TryPay(price))
        {
            ShowValues();
            return;
        }

        switch (skill)
        {
            case Attack: UniversalPlayerConstants.PLAYER_ATTACK_VALUE += Step; break;
            case Speed: UniversalPlayerConstants.PLAYER_SPEED_VALUE += Step; break;
            default: UniversalPlayerConstants.PLAYER_STAMINA_VALUE += Step; break;
        }

        // Saved at once, so a menu closed before the bars fill keeps what was paid for.
        loadSkillsInStyle();
    }

    protected override void OnDisabled() => UniversalPlayerConstants.setTotalPerformance();

    static float ValueOf(string skill) => skill switch
    {
        Attack => UniversalPlayerConstants.PLAYER_ATTACK_VALUE,
        Speed => UniversalPlayerConstants.PLAYER_SPEED_VALUE,
        _ => UniversalPlayerConstants.PLAYER_STAMINA_VALUE,
    };

    void ShowValues()
    {
        Show(player_current_attackValue, addAttack, UniversalPlayerConstants.PLAYER_ATTACK_VALUE);
        Show(player_current_speedValue, addSpeed, UniversalPlayerConstants.PLAYER_SPEED_VALUE);
        Show(player_current_staminaValue, addStamina, UniversalPlayerConstants.PLAYER_STAMINA_VALUE);
    }

    static void Show(UiText label, UiButton button, float value)
    {
        label.Value = ((int)value).ToString(CultureInfo.InvariantCulture) + "%";
        button.Interactable = value < Highest;
    }
}
