/// <summary>A plain random deal.</summary>
public class DifficultyData_Random : DifficultyData
{
}
