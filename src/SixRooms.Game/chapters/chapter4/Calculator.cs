namespace SixRooms.Game.Chapters.Chapter4;

/// <summary>The computer's calculator: an entry, a repeat operand and a total, all 32-bit with wrap-around,
/// and a mode. "A" and "S" fold the entry into the total, "T" totals (and repeats the last operation when
/// pressed again), "C" clears. A total or entry past four digits shows the error display; reaching the
/// target total shows the keypad code instead.</summary>
public sealed class Calculator
{
    public const int ZERO_MODE = 0, ADD_MODE = 1, BLIND_ADD_MODE = 2, SUBTRACT_MODE = 3, BLIND_SUBTRACT_MODE = 4,
        ERROR1_MODE = 5, ERROR2_MODE = 6;

    public const int Limit = 9999;

    public int tempValue, tempValue2, totalValue, calcStat;
    public bool displayTotal;

    public bool InError => calcStat is ERROR1_MODE or ERROR2_MODE;

    public void Clear()
    {
        displayTotal = false;
        tempValue = tempValue2 = totalValue = 0;
        calcStat = ZERO_MODE;
    }

    /// <summary>One key: "0" to "9", "A", "S", "T" or "C". Returns true when the key ends in an error display
    /// (the game-over buzz), false for a plain click; null for a text that is no key (nothing changes).</summary>
    public bool? Push(string key, int targetTotal)
    {
        unchecked
        {
            switch (key)
            {
                case "C":
                    Clear();
                    break;
                case "T":
                    switch (calcStat)
                    {
                        case ZERO_MODE: totalValue = tempValue; break;
                        case ADD_MODE: tempValue2 = tempValue; totalValue += tempValue; calcStat = BLIND_ADD_MODE; break;
                        case BLIND_ADD_MODE: totalValue += tempValue2; break;
                        case SUBTRACT_MODE: tempValue2 = tempValue; totalValue -= tempValue; calcStat = BLIND_SUBTRACT_MODE; break;
                        case BLIND_SUBTRACT_MODE: totalValue -= tempValue2; break;
                    }
                    displayTotal = true;
                    tempValue = 0;
                    break;
                case "A":
                case "S":
                    if (!InError)
                    {
                        if (calcStat is ADD_MODE or BLIND_ADD_MODE) totalValue += tempValue;
                        else if (calcStat is SUBTRACT_MODE or BLIND_SUBTRACT_MODE) totalValue -= tempValue;
                        else totalValue = tempValue;
                        tempValue = 0;
                    }
                    calcStat = key == "A" ? ADD_MODE : SUBTRACT_MODE;
                    displayTotal = true;
                    break;
                default:
                    if (key.Length != 1 || key[0] is < '0' or > '9') return null;
                    if (calcStat is BLIND_ADD_MODE or BLIND_SUBTRACT_MODE)
                    {
                        tempValue = tempValue2 = totalValue = 0;
                        calcStat = ZERO_MODE;
                    }
                    else
                    {
                        tempValue *= 10;
                    }
                    displayTotal = false;
                    tempValue += key[0] - '0';
                    break;
            }
        }
        if (totalValue < -Limit || totalValue > Limit || tempValue > Limit || tempValue2 < -Limit)
        {
            calcStat = ERROR1_MODE;
            return true;
        }
        if (totalValue == targetTotal)
        {
            calcStat = ERROR2_MODE;
            return true;
        }
        return false;
    }

    /// <summary>The display's pictures on layers 0 to 6 (names without folder, "BLANK" for none). The shown
    /// magnitude is taken in 64 bits, since the entry can wrap to the one 32-bit value without a positive
    /// counterpart; each digit picture shows one decimal digit.</summary>
    public string[] Display(IReadOnlyList<int> keypadCode)
    {
        var layers = Enumerable.Repeat("BLANK", 7).ToArray();
        layers[0] = "MONITOR_CALC";
        long v = displayTotal ? totalValue : tempValue;
        if (v < 0)
        {
            layers[6] = "MONITOR_NUM_MINUS";
            v = -v;
        }
        if (v >= 1000) layers[1] = "MONITOR_NUM_4_" + (v / 1000 % 10);
        if (v >= 100) layers[2] = "MONITOR_NUM_3_" + (v % 1000 / 100);
        if (v >= 10) layers[3] = "MONITOR_NUM_2_" + (v % 100 / 10);
        layers[4] = "MONITOR_NUM_1_" + (v % 10);
        switch (calcStat)
        {
            case ADD_MODE: layers[5] = "MONITOR_CALC_A"; break;
            case SUBTRACT_MODE: layers[5] = "MONITOR_CALC_S"; break;
            case ERROR1_MODE:
                layers[1] = layers[2] = layers[3] = layers[4] = layers[6] = "BLANK";
                layers[5] = "MONITOR_NUM_ERROR";
                break;
            case ERROR2_MODE:
                for (int i = 0; i < 4; i++) layers[i + 1] = "MONITOR_NUM_" + (4 - i) + "_" + keypadCode[i];
                layers[5] = "MONITOR_NUM_ERROR";
                layers[6] = "MONITOR_NUM_CODE";
                break;
        }
        return layers;
    }
}
