/*
 * Derives stamina from the clock instead of counting it: only the three constructor values are
 * kept, and the callers pass in the current unix time.
 */
namespace Trovik;

/// <summary>Stamina as the server gives it: the unix time at which it was 0, from which a point returns every period.</summary>
public sealed class UserStaminaData(int max, int recoverSec, int baseTime)
{
    private readonly int _baseTime = baseTime;
    private readonly int _maxStamina = max;
    private readonly int _recoverSec = recoverSec;

    public int Max => _maxStamina;

    public int CalcCurrentStamina(int currentUnixtime) => _maxStamina == 0 || _recoverSec == 0
        ? 0
        : (int)Math.Min(_maxStamina, ((long)currentUnixtime - _baseTime) / _recoverSec);

    public bool IsFullRecovered(int currentUnixtime) => CalcCurrentStamina(currentUnixtime) == _maxStamina;

    /// <summary>
    /// With a maximum of 5, a base time of 1000 and a period of 300, time 1650 gives 650 / 300 = 2
    /// whole points, so the third is due at 1900, 250 seconds away.
    /// </summary>
    public int CalcRemainNextRecoverSeconds(int currentUnixtime) => IsFullRecovered(currentUnixtime)
        ? 0
        : Math.Max(0, _baseTime + (CalcCurrentStamina(currentUnixtime) + 1) * _recoverSec - currentUnixtime);

    public int CalcFullRecoverUnixtime() => _baseTime + _maxStamina * _recoverSec;

    public int CalcRemainFullRecoverSeconds(int currentUnixtime) => Math.Max(0, CalcFullRecoverUnixtime() - currentUnixtime);
}
