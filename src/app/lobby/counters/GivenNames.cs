/*
 * Holds the pool of first names from which the withdrawal ticker draws one at random for each
 * sample line.
 */
namespace Zentaro.Lobby;

internal static class GivenNames
{
    /// <summary>
    /// The raw string is cut at spaces and line ends, and empty pieces are dropped, so the line
    /// breaks and any run of blanks add no empty names. It is split once, when the class is first
    /// used, and then shared. Keep at least one name: the ticker indexes it with Next(Count), and
    /// an empty list would make that index throw.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = """
        Aarav Aarti Abhay Abhinav Aditi Aditya Ajay Akash Akhil Alok Aman Amit Amrita Anand Ananya Anil Anita Anjali Ankit Ankita
        Anuj Anupam Anushka Aparna Archana Arjun Arun Aruna Arvind Ashok Ashwin Avinash Ayesha Babita Balraj Bhavna Bhavesh Bina
        Chandan Charu Chetan Chitra Darshan Deepa Deepak Dev Devika Dhruv Dinesh Divya Ekta Farhan Farida Gagan Ganesh Gaurav Gauri
        Geeta Girish Gopal Govind Gurpreet Hari Harish Harleen Harsh Hema Hemant Himani Imran Indira Irfan Isha Ishaan Jagdish Jatin
        Jaya Jayant Juhi Jyoti Kabir Kajal Kamal Kamala Kapil Karan Kartik Kavita Kavya Keshav Kiran Kirti Komal Krishna Kunal
        Lakshmi Lalit Lata Leela Lokesh Madhav Madhu Mahesh Mala Manish Manju Manoj Maya Meena Megha Mohan Mohit Mona Mukesh Nandini
        Naresh Naveen Neel Neelam Neha Nidhi Nikhil Nisha Nitin Om Omkar Padma Pallavi Pankaj Parth Pavan Payal Pooja Prakash Pranav
        Preeti Prem Priya Rachna Radha Raghav Rahul Raj Rajesh Rakesh Ramesh Rani Ravi Reena Rekha Ritu Riya Rohan Rohit Roshni Rupa
        Sachin Sagar Sahil Salman Sameer Sana Sandeep Sangeeta Sanjay Sapna Sarita Satish Seema Shalini Shankar Shilpa Shiv Shreya
        Shruti Simran Sneha Sonal Sudha Sumit Sunil Sunita Suraj Suresh Swati Tanvi Tara Tarun Tushar Uday Uma Usha Varun Veena Vijay
        Zubin
        """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
