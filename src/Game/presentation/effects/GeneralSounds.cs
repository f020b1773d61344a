namespace Pipstorm.Game;

/// <summary>The interface sounds; each is pooled under its name. Those that nothing plays have no recipe.</summary>
public enum GeneralSounds
{
    button_click, button_hover, card_activation, card_click, card_discard, card_draw, card_hover, generic_ui_hover,
    gold_gain_one, purchase, relic_activation, send_to_play, card_declick, gain_add, gain_mult, calculation, menu_whoosh,
    calculation_show, start_attack, ascend_appear, stat_winlose_tick, reward_plate_appear, lose, space_enter_tick,
    DiceThrow, DiceRoll, DiceHit, DropItem, EquipItem, DestroyItem,
}
