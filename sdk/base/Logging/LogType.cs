/*
 * Values are separate bits, so LogConfig can select several: 2 | 4 = 6 means warnings and errors.
 */
namespace Mellowbay;

[Flags]
public enum LogType { Info = 1, Warning = 2, Error = 4, Format = 8, Exception = 16 }
