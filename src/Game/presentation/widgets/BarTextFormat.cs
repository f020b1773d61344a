/*
 * Selects which of a bar's figures BarSelfer writes as its text.
 */
namespace Pipstorm.Game;

public enum BarTextFormat { Current_Max, Current, Percentage, MaxMinusCurrent }
