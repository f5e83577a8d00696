namespace Trovik;

/// <summary>Stamina as the server gives it: the unix time at which it was 0, from which a point returns every period.</summary>
public sealed class UserStaminaData(int max, int recoverSec, int baseTime)
{
    public int Max => max;

    public int CalcCurrentStamina(int currentUnixtime) =>
        max == 0 || recoverSec == 0 ? 0 : (int)Math.Min(max, ((long)currentUnixtime - baseTime) / recoverSec);

    public bool IsFullRecovered(int currentUnixtime) => CalcCurrentStamina(currentUnixtime) == max;

    public int CalcRemainNextRecoverSeconds(int currentUnixtime) => IsFullRecovered(currentUnixtime)
        ? 0
        : Math.Max(0, baseTime + (CalcCurrentStamina(currentUnixtime) + 1) * recoverSec - currentUnixtime);

    public int CalcFullRecoverUnixtime() => baseTime + max * recoverSec;

    public int CalcRemainFullRecoverSeconds(int currentUnixtime) => Math.Max(0, CalcFullRecoverUnixtime() - currentUnixtime);
}
